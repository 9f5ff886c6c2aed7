namespace Nightfold.Game;

/// <summary>The parts of the scene that a checkpoint covers, and the copying of their state out and back in.</summary>
public sealed class CheckpointWorld
{
    /// <summary>At or below this share of its durability a wall has lost its door.</summary>
    private const float DoorKnockedOut = 0.1f;
    /// <summary>Points.</summary>
    private const float DurabilityTolerance = 0.001f;

    public BuildingSystem? buildingSystem;
    public RoofBuildingSystem? roofBuildingSystem;
    public CraftingSystem? craftingSystem;
    public BuildingMiniInventory? miniInventory;
    public ResourceInventoryUI? cartInventory;
    public StorageInventory? storageInventory;
    public ControllerChanger? controllerChanger;

    private static IEnumerable<BuildingPiece> PlacedPieces => BuildingPiece.activePieces.Where(piece => !string.IsNullOrEmpty(piece.recipeID));

    /// <summary>Finds what is not set. The searches take in what is switched off, such as the closed workbench panel.</summary>
    internal void Resolve()
    {
        Find(ref buildingSystem);
        Find(ref roofBuildingSystem);
        Find(ref craftingSystem);
        Find(ref miniInventory);
        Find(ref cartInventory, ResourceInventoryUI.Instance);
        Find(ref storageInventory, StorageInventory.Instance);
        Find(ref controllerChanger, ControllerChanger.instance);

        static void Find<T>(ref T? reference, T? instance = null) where T : Component =>
            reference = reference.OrNull() ?? instance ?? Scene.Find<T>(includeInactive: true);
    }

    /// <summary>Null when something is missing without which the checkpoint would be a lie.</summary>
    internal SaveData? Capture(int version, float hour)
    {
        if (buildingSystem is null || craftingSystem is null || miniInventory is null || controllerChanger is not { } bodies)
            return null;

        var pieces = PlacedPieces.ToList();
        var body = bodies.IsFirstPerson ? bodies.firstPersonBody : bodies.thirdPersonBody;
        return new SaveData
        {
            version = version,
            checkpointHour = hour,
            buildings = [.. pieces.Select(piece => Capture(piece, pieces))],
            roofs = [.. Scene.FindAll<RoofPiece>().Where(roof => roof.IsRunning).Select(roof => Capture(roof, pieces))],
            miniInventory = [.. miniInventory.ExportSaveItems().Select(slot => new MiniSlotSaveData(slot.recipeID ?? "", slot.amount))],
            cartResources = cartInventory?.ExportSaveResources() ?? [],
            storageResources = storageInventory?.ExportSaveResources() ?? [],
            player = new PlayerSaveData(bodies.IsFirstPerson, body?.Position ?? Vector3.Zero, body?.Rotation ?? Quaternion.Identity),
        };
    }

    /// <summary>Takes away what the player built. Pieces that the level itself holds have no recipe, and stay.</summary>
    internal static void Clear()
    {
        foreach (var built in Scene.FindAll<RoofPiece>().Concat<Component>(PlacedPieces).ToList())
        {
            built.Object.SetActive(false);
            built.Object.Destroy();
        }
    }

    /// <summary>Everything but the hero, whom a replay stands somewhere safe rather than where nightfall found it.</summary>
    internal void Restore(SaveData save)
    {
        miniInventory?.LoadSaveItems([.. save.miniInventory.Select(Known)]);
        Fill(cartInventory, save.cartResources, "cart");
        Fill(storageInventory, save.storageResources, "storage");

        var pieces = RestorePieces(save.buildings);
        foreach (var roof in save.roofs)
        {
            var floors = (roof.coveredFloorIndices ?? []).Select(pieces.ElementAtOrDefault)
                .OfType<BuildingPiece>().Where(piece => piece.IsFloor());
            var paid = (roof.paidCosts ?? []).Select(cost => new CraftResourceCost(cost.resourceID, cost.amount));
            roofBuildingSystem?.RestoreRoofPiece(roof.position, Quaternion.Normalize(roof.rotation), roof.localScale, [.. floors], [.. paid]);
        }
    }

    // A slot that held a piece which no longer exists would sit there full for the rest of the game.
    private InventoryEntry Known(MiniSlotSaveData? slot, int index)
    {
        if (slot is null || string.IsNullOrEmpty(slot.recipeID) || craftingSystem?.GetRecipeByID(slot.recipeID) is not null)
            return new InventoryEntry(slot?.recipeID, slot?.amount ?? 0);

        string field = CheckpointRecord.Item(nameof(SaveData.miniInventory), index);
        Log.Warning($"NightCheckpoint: {field}.recipeID {slot.recipeID} is no piece that can be built, and the slot is left empty.");
        return InventoryEntry.Empty;
    }

    private static void NoteDurabilityBeyond(BuildingPiece piece, float saved, int index)
    {
        var (taken, most) = (piece.currentDurability, piece.maxDurability);
        if (Math.Abs(taken - saved) > DurabilityTolerance)
        {
            Log.Warning(FormattableString.Invariant(
                $"NightCheckpoint: buildings[{index}].durability {saved} lies outside 0 to {most}, and is taken as {taken}."));
        }
    }

    // What the game saves always fits, but a hand-typed night may ask for anything.
    private static void Fill(ResourceStore? store, int[] saved, string name)
    {
        if (store is null)
            return;
        if (store.LoadSaveResourcesWithinCapacity(saved) is var asked && asked > store.maxCapacity)
            Log.Warning($"NightCheckpoint: the {name} holds {asked} where {store.maxCapacity} fit; what does not fit is left out.");
        if (saved.Length > store.resources.Length)
            Log.Warning($"NightCheckpoint: the {name} holds {saved.Length} kinds where there are {store.resources.Length}; the rest are left out.");
    }

    private static BuildingSaveData Capture(BuildingPiece piece, List<BuildingPiece> saved) => new(
        piece.recipeID, piece.Transform.Position, piece.Transform.Rotation, piece.currentDurability,
        saved.IndexOf(piece.supportPiece!), hasDoorState: piece.Door is not null, doorOpen: piece.Door is { IsOpen: true });

    private static RoofSaveData Capture(RoofPiece roof, List<BuildingPiece> saved) => new(
        roof.Transform.Position, roof.Transform.Rotation, roof.Transform.LocalScale,
        [.. roof.CoveredFloors.Select(floor => saved.IndexOf(floor)).Where(index => index >= 0)],
        [.. roof.ExportPaidCosts().Select(cost => new ResourceCostSaveData(cost.resourceID, cost.amount))]);

    /// <summary>Returns the pieces at their saved indices, with gaps where a recipe no longer exists.</summary>
    private BuildingPiece?[] RestorePieces(BuildingSaveData[] saved)
    {
        var pieces = new BuildingPiece?[saved.Length];
        if (buildingSystem is null || craftingSystem is null)
            return pieces;

        var entries = saved.Select((entry, index) => (entry, index, recipe: craftingSystem.GetRecipeByID(entry.recipeID)));
        foreach (var (entry, index, recipe) in entries.OrderBy(item => item.recipe?.buildPlacementType != BuildPlacementType.Floor))
        {
            if (recipe is null)
            {
                Log.Warning($"NightCheckpoint: recipe not found: {entry.recipeID}");
                continue;
            }

            var rotation = Quaternion.Normalize(entry.rotation);
            var support = recipe.buildPlacementType == BuildPlacementType.Floor ? null : SupportOf(entry);
            var piece = buildingSystem.RestoreBuildingPiece(recipe, entry.position, rotation, entry.durability, support);
            pieces[index] = piece;
            if (piece is { } built && !built.IsFloor() && entry.durability != CheckpointFormat.FullDurability)
                NoteDurabilityBeyond(built, entry.durability, index);
            if (entry.hasDoorState && piece is { Durability01: > DoorKnockedOut })
                piece.Door?.SetOpenInstant(entry.doorOpen);
        }

        // Again now that all stand: a torch may have been saved before the wall it hangs on.
        foreach (var (piece, entry) in pieces.Zip(saved))
        {
            if (piece?.IsFloor() == false && SupportOf(entry) != piece)
                piece.SetSupportPiece(SupportOf(entry));
        }
        return pieces;

        BuildingPiece? SupportOf(BuildingSaveData entry) => pieces.ElementAtOrDefault(entry.supportIndex);
    }
}
