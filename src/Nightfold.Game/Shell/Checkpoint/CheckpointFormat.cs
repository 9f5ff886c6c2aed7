using System.Text.Json;

namespace Nightfold.Game;

/// <summary>The checkpoint as JSON text. What it reads is checked whole, before anything in the world is touched.</summary>
public static class CheckpointFormat
{
    /// <summary>Metres. Far beyond the edge of the world, yet well within what the physics can work with.</summary>
    private const float Farthest = 10_000;

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    /// <exception cref="JsonException">The record could not be read back.</exception>
    public static string Write(SaveData save) => JsonSerializer.Serialize(Checked(save), Options);

    /// <exception cref="JsonException">The text is no checkpoint, or one that cannot be used.</exception>
    public static SaveData Read(string text) => Checked(JsonSerializer.Deserialize<SaveData>(text, Options));

    private static SaveData Checked(SaveData? save)
    {
        if (save is null || !float.IsFinite(save.checkpointHour))
            throw Unusable("the record");
        if (!save.buildings.All(piece => piece is not null && IsPose(piece.position, piece.rotation) && float.IsFinite(piece.durability)))
            throw Unusable("a building");
        if (!save.roofs.All(IsUsable))
            throw Unusable("a roof");
        if (save.player is { } hero && !IsPose(hero.position, hero.rotation))
            throw Unusable("the hero");
        return save;
    }

    private static bool IsUsable(RoofSaveData? roof) =>
        roof is { localScale: { X: > 0, Y: > 0, Z: > 0 } }
        && roof.localScale.Length() < Farthest
        && IsPose(roof.position, roof.rotation)
        && (roof.paidCosts ?? []).All(cost => cost is not null);

    // Written so that a number that is not finite fails every comparison.
    private static bool IsPose(Vector3 position, Quaternion rotation) =>
        position.Length() < Farthest && rotation.Length() is > 0.001f and < 1000;

    private static JsonException Unusable(string what) => new($"The checkpoint is unusable: {what} is missing or has impossible numbers.");
}
