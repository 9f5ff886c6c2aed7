/*
 * Gives colliders a common component type without members of its own.
 */
namespace Nightfold.Engine;

public abstract class Collider : Component;
