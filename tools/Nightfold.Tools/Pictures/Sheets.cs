using Nightfold.Desktop;

namespace Nightfold.Tools;

/// <summary>Lays captioned pictures out in rows, on as many numbered sheets as they need.</summary>
internal sealed record Sheets(Vector2 CellSize, int Columns, int Rows)
{
    /// <summary>Returns the number of sheets written.</summary>
    public int Write(string stem, IEnumerable<Cell> cells)
    {
        int count = 0;
        foreach (var page in cells.Chunk(Columns * Rows))
        {
            using var sheet = new Snapshot((int)CellSize.X * Columns, (int)CellSize.Y * ((page.Length + Columns - 1) / Columns));
            foreach (var (i, cell) in page.Index())
            {
                using var picture = cell.Take(CellSize - Vector2.One);
                picture.Caption(cell.Caption);
                sheet.Paste(picture, new Vector2(i % Columns, i / Columns) * CellSize);
            }

            string path = $"{stem}-{++count}.png";
            sheet.Save(path);
            Console.WriteLine(path);
        }

        return count;
    }

    public sealed record Cell(string Caption, Func<Vector2, Snapshot> Take);
}
