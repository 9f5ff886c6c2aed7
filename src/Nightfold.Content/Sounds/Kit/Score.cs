namespace Nightfold.Content;

/// <summary>
/// Writes music into a waveform. A line has one word to a step: a note such as <c>F#4</c>, a dot to hold the last one, or a dash
/// for a rest. Bar lines are for the reader.
/// </summary>
/// <param name="step">Seconds to a step.</param>
internal sealed class Score(Synth s, float step, int stepsToABar, int bars)
{
    private const float TailRoom = 3;

    // A tune has hundreds of notes but only a few dozen different ones.
    private readonly Dictionary<(Instrument, int Note, int Steps), Waveform> played = [];

    public Waveform Wave { get; } = new(bars * stepsToABar * step + TailRoom);

    /// <summary>The share of a step by which every second one comes late.</summary>
    public float Swing { get; init; }

    /// <summary>A line on its own, for a jingle.</summary>
    public static Waveform Phrase(Synth s, Instrument instrument, float step, string line) =>
        new Score(s, step, stepsToABar: 4, bars: 0).Melody(instrument, 1, bar: 0, line).Wave.Normalise();

    public Score Melody(Instrument instrument, float gain, int bar, string line, int transpose = 0) =>
        Line(instrument, gain, bar, line, word => NoteNumber(word) + transpose);

    /// <summary>
    /// Plays the pattern once for each chord (<c>G</c>, <c>Em</c>), a bar to each. Its words count up the chord's notes from the root,
    /// which is 0 and lies in the octave above <paramref name="lowest"/>.
    /// </summary>
    public Score Accompany(Instrument instrument, float gain, int bar, string chords, string pattern, string lowest)
    {
        var floor = NoteNumber(lowest);
        foreach (var chord in Words(chords))
        {
            var root = floor + (NoteNumber($"{chord.TrimEnd('m')}8") - floor) % 12;
            int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
            Line(instrument, gain, bar++, pattern, word => root + triad[(word[0] - '0') % 3] + (word[0] - '0') / 3 * 12);
        }

        return this;
    }

    /// <summary>Repeats a rhythm, one character to a step: X is an accent, x a plain stroke, and anything else a rest.</summary>
    public Score Beat(Func<Waveform> stroke, float gain, int bar, int barCount, string rhythm)
    {
        Waveform[] strokes = [stroke(), stroke(), stroke()];
        for (var i = 0; i < barCount * stepsToABar; i++)
        {
            var mark = rhythm[i % rhythm.Length];
            if (mark is 'X' or 'x')
                Place(s.OneOf<Waveform>(strokes), mark == 'X' ? gain : gain * 0.5f, bar * stepsToABar + i);
        }

        return this;
    }

    private Score Line(Instrument instrument, float gain, int bar, string line, Func<string, int> noteOf)
    {
        var words = Words(line);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;

            var note = noteOf(words[i]);
            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == ".").Count();
            if (!played.TryGetValue((instrument, note, steps), out var sound))
                played[(instrument, note, steps)] = sound = instrument(s, 440 * MathF.Pow(2, (note - 69) / 12f), steps * step);
            Place(sound, i % stepsToABar == 0 ? gain : gain * 0.82f, bar * stepsToABar + i);
        }

        return this;
    }

    // No player is exactly on time or exactly even.
    private void Place(Waveform sound, float gain, int position) =>
        Wave.With(sound, s.About(gain), (position + position % 2 * Swing) * step + s.Between(0, 0.008f));

    private static string[] Words(string line) => line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Semitones, with middle C (C4) at 60.</summary>
    private static int NoteNumber(string note) =>
        "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (note[^1] - '0' + 1);
}
