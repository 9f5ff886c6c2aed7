namespace Nightfold.Tools;

/// <summary>What a player notes down as it goes, against the game's clock.</summary>
/// <param name="echo">Gets every line as it is written.</param>
public sealed class Diary(TextWriter? echo)
{
    /// <summary>The share of the day that was still left when the player had all it wanted for the night.</summary>
    public float? DayToSpare { get; set; }

    /// <summary>The parts of the game that the player has got to.</summary>
    public HashSet<string> Reached { get; } = [];

    public static string ClockAt(float hour) => TimeSpan.FromHours(hour).ToString(@"hh\:mm");

    public void Reach(string part)
    {
        if (Reached.Add(part))
            Note($"Reached: {part}");
    }

    public void Note(string text) =>
        echo?.WriteLine(FormattableString.Invariant($"{Time.RealNow,7:0.0} s  {ClockAt(DayNightTime.Instance?.timeOfDay ?? 0)}  {text}"));
}
