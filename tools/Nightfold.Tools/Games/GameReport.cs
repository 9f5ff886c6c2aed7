/*
 * Holds the result of one scripted game and turns it into flat JSON, drawing some fields from the
 * setup and giving the faults only as a count.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nightfold.Tools;

/// <summary>
/// Timeout covers every game neither won nor lost, including one that a fault cut short.
/// </summary>
public enum Outcome { Survived, Caught, Timeout }

/// <summary>How a scripted game ended.</summary>
/// <param name="Faults">Errors in the log, exceptions and broken invariants.</param>
public sealed record GameReport(GameSetup Setup, Outcome Outcome, float Hour, IReadOnlyList<string> Faults, string StateHash, float? DayToSpare)
{
    /// <inheritdoc cref="Diary.Reached"/>
    public required IReadOnlySet<string> Reached { get; init; }

    /// <inheritdoc cref="Milestones.FirstLoad"/>
    public float? FirstLoad { get; init; }

    /// <inheritdoc cref="Milestones.HouseAtNightfall"/>
    public bool HouseAtNightfall { get; init; }

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    /// <summary>
    /// Member names become the JSON keys in camel case, so renaming one here changes the output:
    /// House is written as "house". Without a first load, its key stays with a null value.
    /// </summary>
    public string ToJson() => JsonSerializer.Serialize(
        new
        {
            Setup.Seed,
            Setup.Difficulty,
            Setup.Player,
            Setup.Touch,
            Setup.Fps,
            Outcome,
            Hour = Math.Round(Hour, 2),
            Errors = Faults.Count,
            StateHash,
            FirstLoad = FirstLoad is { } seconds ? Math.Round(seconds) : (double?)null,
            House = HouseAtNightfall,
        },
        Json);
}
