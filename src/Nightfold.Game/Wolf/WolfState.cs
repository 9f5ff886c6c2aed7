/*
 * Names the modes a wolf can be in; Disabled comes first, so it is the default value.
 */
namespace Nightfold.Game;

public enum WolfState
{
    Disabled,
    Decide,
    Relocating,
    MovingToTarget,
    AttackingBuilding,
    WindowClimb,
    Entering,
    Hunt,
    IndoorHunt,
    IndoorAttackingWall,
    IndoorEscape,
    RoofAttack,
    RoofChase,
    Blow,
    Assault,
    Stunned,
}
