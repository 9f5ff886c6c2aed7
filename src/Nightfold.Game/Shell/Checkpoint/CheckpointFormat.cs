using System.Text.Json;

namespace Nightfold.Game;

/// <summary>
/// The checkpoint as JSON text. What it reads is checked whole, before anything in the world is touched. It reads what the game
/// writes and what a person may type: numbers in any form, keys in another letter case, and fields left out, each with a word.
/// </summary>
public static class CheckpointFormat
{
    /// <summary>Metres. Far beyond the edge of the world, yet well within what the physics can work with.</summary>
    private const float Farthest = 10_000;
    /// <summary>For a piece whose durability is not given: more than any piece can take, so that it stands as newly placed.</summary>
    public const float FullDurability = float.MaxValue;

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    /// <exception cref="JsonException">The record could not be read back.</exception>
    public static string Write(SaveData save) => JsonSerializer.Serialize(Checked(save), Options);

    /// <param name="note">Hears of each field that was missing, misspelt, given twice or unknown, and what was made of it.</param>
    /// <exception cref="JsonException">The text is no checkpoint, or one that cannot be used. The message names the field.</exception>
    public static SaveData Read(string text, Action<string>? note = null)
    {
        using var document = JsonText.Parse(text);
        try
        {
            return Checked(new CheckpointReader(note ?? (_ => { })).Save(document.RootElement));
        }
        catch (InvalidOperationException fault)
        {
            // A key that holds half a character cannot be read as a name.
            throw new JsonException($"The checkpoint is unusable: {fault.Message}", fault);
        }
    }

    private static SaveData Checked(SaveData save)
    {
        Demand(float.IsFinite(save.checkpointHour), nameof(SaveData.checkpointHour));
        foreach (var (index, piece) in save.buildings.Index())
        {
            bool usable = piece is not null && IsPose(piece.position, piece.rotation) && float.IsFinite(piece.durability);
            Demand(usable, CheckpointRecord.Item(nameof(SaveData.buildings), index));
        }

        foreach (var (index, roof) in save.roofs.Index())
            Demand(IsUsable(roof), CheckpointRecord.Item(nameof(SaveData.roofs), index));
        Demand(save.player is not { } hero || IsPose(hero.position, hero.rotation), nameof(SaveData.player));
        return save;
    }

    private static void Demand(bool usable, string what)
    {
        if (!usable)
            throw new JsonException($"The checkpoint is unusable: {what} is missing or has impossible numbers.");
    }

    private static bool IsUsable(RoofSaveData? roof) =>
        roof is { localScale: { X: > 0, Y: > 0, Z: > 0 } }
        && roof.localScale.Length() < Farthest
        && IsPose(roof.position, roof.rotation)
        && (roof.paidCosts ?? []).All(cost => cost is not null);

    // Written so that a number that is not finite fails every comparison.
    private static bool IsPose(Vector3 position, Quaternion rotation) =>
        position.Length() < Farthest && rotation.Length() is > 0.001f and < 1000;
}
