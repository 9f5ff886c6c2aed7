/*
 * Compares the live scene with a few rules and hands a line of text to the callback for each
 * breach, changing nothing in the game itself. Check is the entry point: dead ends come first,
 * then, in the gameplay scene alone, the counts and the heights. No breach is remembered, so one
 * that lasts is reported again at each call.
 */
namespace Nightfold.Tools;

/// <summary>What must hold after every frame, whatever the player does.</summary>
/// <param name="report">Is told of each breach.</param>
public sealed class Invariants(Pilot pilot, Action<string> report)
{
    /// <summary>Metres. A round foot on a slope dips a little below the ground at its middle.</summary>
    private const float DeepestFoot = 0.5f;

    /// <summary>
    /// These lists are kept between calls as buffers for the scene searches; their contents mean
    /// nothing once a check is over.
    /// </summary>
    private readonly List<ResourceStore> stores = [];
    private readonly List<MobAI> mobs = [];
    private readonly List<RabbitAI> rabbits = [];
    private readonly List<KolobokAI> buns = [];
    private readonly DeadEnds deadEnds = new(pilot, report);

    public void Check()
    {
        // Stands before the scene test, so it runs in the other scenes too.
        deadEnds.Check();
        if (Loader.ActiveIndex != SceneIndex.GameplaySceneIndex)
            return;

        CheckCounts();
        // A missing body comes through as null, which the height check passes over, so an absent
        // wolf or cart is no breach.
        CheckAboveGround(Scene.Find<ControllerChanger>()?.ActiveBody);
        CheckAboveGround(Scene.Find<ThirdPersonController>()?.cartObject?.Transform);
        CheckAboveGround(Scene.Find<WolfAI>()?.Transform);
        CheckAboveGround(Camera.Active?.Transform);
        CheckAboveGround(mobs);
        CheckAboveGround(rabbits);
        CheckAboveGround(buns);
    }

    private void CheckCounts()
    {
        stores.Clear();
        foreach (var store in Scene.FindAll(includeInactive: true, stores))
        {
            // The lowest entry decides: amounts of 4, 0 and -1 get the whole store reported, once.
            if (store.resources.Min() < 0)
                report($"{store} holds {string.Join(", ", store.resources)}.");
        }

        if (pilot.Cart.GetUsedCapacity() > pilot.Cart.maxCapacity)
            report("The cart holds more than fits.");
        if (pilot.Forester.UltimateChargeCurrent < 0)
            report("The ultimate has a negative charge.");
        if (Scene.Require<BuildingMiniInventory>().GetAllItems().Any(item => item.amount < 0))
            report("A building slot holds a negative count.");
        foreach (var piece in BuildingPiece.activePieces)
        {
            if (piece.UsesDurability && piece.CurrentDurability < 0)
                report($"{piece} has a durability of {piece.CurrentDurability}.");
        }
    }

    private void CheckAboveGround<T>(List<T> creatures) where T : Component
    {
        creatures.Clear();
        foreach (var creature in Scene.FindAll(into: creatures))
            CheckAboveGround(creature.Transform);
    }

    // Put this way round, a position that is not a number fails as well.
    private void CheckAboveGround(Transform? body)
    {
        // With ground at 10, a height of 9.5 still passes and 9.4 is reported; inactive bodies are
        // skipped.
        if (body is { Object.IsActive: true, Position: var at } && !(at.Y >= Ground.Heights.HeightAt(at.X, at.Z) - DeepestFoot))
            report($"{body.Object} is under the ground, at {at}.");
    }
}
