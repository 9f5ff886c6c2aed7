using System.Security.Cryptography;

namespace Nightfold.Tools;

/// <summary>A fingerprint of the game as it stands. Two games that went differently in any way are all but sure to differ in it.</summary>
public static class StateHash
{
    /// <summary>Draws a random number, so it belongs at the end of a game.</summary>
    public static string OfCurrentGame()
    {
        using var bytes = new MemoryStream();
        using var state = new BinaryWriter(bytes);
        state.Write(Loader.ActiveIndex);
        state.Write(Time.FrameCount);
        state.Write(Rng.Value);
        state.Write(DayNightTime.Instance?.timeOfDay ?? 0);
        foreach (int count in Scene.FindAll<ResourceStore>(includeInactive: true).SelectMany(store => store.resources))
            state.Write(count);
        foreach (var piece in BuildingPiece.activePieces)
            state.Write(piece.CurrentDurability);

        // Whatever has a collider takes part in the game; the rest is only there to be seen.
        foreach (var collider in Scene.FindAll<Collider>(includeInactive: true))
        {
            for (int axis = 0; axis < 3; axis++)
                state.Write(collider.Transform.Position[axis]);
        }

        return Convert.ToHexStringLower(SHA256.HashData(bytes.ToArray()), 0, 8);
    }
}
