namespace Nightfold.Tools;

/// <summary>What must hold after every frame, whatever the player does.</summary>
/// <param name="report">Is told of each breach.</param>
public sealed class Invariants(Action<string> report)
{
    /// <summary>Metres. A round foot on a slope dips a little below the ground at its middle.</summary>
    private const float DeepestFoot = 0.5f;

    private readonly List<ResourceStore> stores = [];

    public void Check()
    {
        if (Loader.ActiveIndex != SceneIndex.GameplaySceneIndex)
            return;

        CheckCounts();
        CheckAboveGround(Scene.Find<ControllerChanger>()?.ActiveBody);
        CheckAboveGround(Scene.Find<ThirdPersonController>()?.cartObject?.Transform);
        CheckAboveGround(Scene.Find<WolfAI>()?.Transform);
    }

    private void CheckCounts()
    {
        stores.Clear();
        foreach (var store in Scene.FindAll(includeInactive: true, stores))
        {
            if (store.resources.Min() < 0)
                report($"{store} holds {string.Join(", ", store.resources)}.");
        }

        if (Scene.Require<BuildingMiniInventory>().GetAllItems().Any(item => item.amount < 0))
            report("A building slot holds a negative count.");
        foreach (var piece in BuildingPiece.activePieces)
        {
            if (piece.UsesDurability && piece.CurrentDurability < 0)
                report($"{piece} has a durability of {piece.CurrentDurability}.");
        }
    }

    // Put this way round, a position that is not a number fails as well.
    private void CheckAboveGround(Transform? body)
    {
        if (body is { Object.IsActive: true, Position: var at } && !(at.Y >= Ground.Heights.HeightAt(at.X, at.Z) - DeepestFoot))
            report($"{body.Object} is under the ground, at {at}.");
    }
}
