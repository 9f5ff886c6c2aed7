namespace Nightfold.Engine;

/// <summary>A text broken into lines. Widths are in ems, so that one result serves every size.</summary>
internal sealed class TextLines
{
    // Text laid out in a box that was measured from that same text must not wrap over a rounding error.
    private const float Slack = 0.01f;

    private readonly List<Line> lines = [];

    public int Count => lines.Count;
    public float Width { get; private set; }
    public Line this[int index] => lines[index];

    /// <summary>Breaks at line feeds, and at spaces where a line would pass <paramref name="limit"/>. Words are never split.</summary>
    public void Break(ReadOnlySpan<char> text, Typeface typeface, float tracking, float limit)
    {
        lines.Clear();
        Width = 0;
        int start = 0, space = -1;
        float width = 0, beforeSpace = 0, afterSpace = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                Add(start, i, width);
                (start, space, width) = (i + 1, -1, 0);
                continue;
            }

            var advance = typeface[text[i]].Advance + tracking;
            if (text[i] == ' ')
                (space, beforeSpace, afterSpace) = (i, width, width + advance);
            else if (space >= 0 && width + advance > limit + Slack)
            {
                Add(start, space, beforeSpace);
                (start, space, width) = (space + 1, -1, width - afterSpace);
            }
            width += advance;
        }
        Add(start, text.Length, width);
    }

    public bool FitsIn(float width) => Width <= width + Slack;

    private void Add(int start, int end, float width)
    {
        lines.Add(new Line(start, end, width));
        Width = Math.Max(Width, width);
    }

    public readonly record struct Line(int Start, int End, float Width);
}
