/*
 * Decides each time it is asked whether the wolf's catching trigger may be on, from the wolf's
 * state, the window, cutscenes and a ray to the hero. One failed condition switches the trigger
 * object off.
 */
namespace Nightfold.Game;

/// <summary>Keeps the catching trigger off whenever a catch would not be fair.</summary>
internal sealed class ScreamerSafety(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float ChestHeight = 0.9f;

    private readonly RayHit[] hits = new RayHit[MaxHits];

    public void SetScreamerTriggerEnabled(bool value) => Wolf.screamerTriggerObject?.SetActive(value);

    public void UpdateScreamerTriggerSafety() => SetScreamerTriggerEnabled(State != WolfState.Stunned && !Wolf.Window.IsKnockedBack
        && !(State == WolfState.WindowClimb && Senses.PlayerInsideHouse && !Senses.WolfOverHouseFloor) && !IsHeroInACutscene
        && HasClearScreamerLineToPlayer());

    /// <summary>The unload holds the switch of bodies for as long as it has the hero's controls.</summary>
    private static bool IsHeroInACutscene => ControllerChanger.instance is { IsSwitchLocked: true };

    public bool HasClearScreamerLineToPlayer()
    {
        // No hero means no catch. A hero indoors is also out of reach while the wolf is neither
        // over a house floor nor able to enter.
        if (Senses.CurrentPlayer is not { } hero || (Senses.PlayerInsideHouse && !Senses.WolfOverHouseFloor && !Senses.CanEnterHouse))
            return false;

        var way = hero.Position - Position;
        // Within 0.01 the ray would have no usable direction, so no hits are read and the line
        // counts as clear.
        int count = way.Length() <= 0.01f ? 0
            : Physics.RaycastAll(new Ray(Position + Vectors.Up * ChestHeight, way), way.Length(), LayerMask.All, Triggers.Ignore, hits);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.Transform.IsWithin(hero) || hero.IsWithin(hit.Collider.Transform))
                return true;

            // Breached walls and things that are not walls are passed over.
            if (hit.Piece() is { } piece && piece.IsWall() && !House.IsBreached(piece))
                return false;
        }

        return true;
    }
}
