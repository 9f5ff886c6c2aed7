namespace Nightfold.Game;

/// <summary>Everything that a checkpoint holds. The names and their order are the keys of the file.</summary>
public sealed class SaveData
{
    public int version { get; set; }
    public float checkpointHour { get; set; }
    /// <summary>A piece's place in this array is the index by which others refer to it.</summary>
    public BuildingSaveData[] buildings { get; set => field = value ?? []; } = [];
    public RoofSaveData[] roofs { get; set => field = value ?? []; } = [];
    public MiniSlotSaveData?[] miniInventory { get; set => field = value ?? []; } = [];
    public int[] cartResources { get; set => field = value ?? []; } = [];
    public int[] storageResources { get; set => field = value ?? []; } = [];
    public PlayerSaveData? player { get; set; }
}

/// <param name="durability">In points, not as a share.</param>
/// <param name="supportIndex">-1 for a piece that stands by itself.</param>
public sealed record BuildingSaveData(
    string? recipeID, Vector3 position, Quaternion rotation, float durability,
    int supportIndex = -1, bool hasDoorState = false, bool doorOpen = false);

public sealed record RoofSaveData(
    Vector3 position, Quaternion rotation, Vector3 localScale, int[]? coveredFloorIndices, ResourceCostSaveData[]? paidCosts);

public sealed record ResourceCostSaveData(int resourceID, int amount);

public sealed record MiniSlotSaveData(string? recipeID, int amount);

public sealed record PlayerSaveData(bool firstPerson, Vector3 position, Quaternion rotation);
