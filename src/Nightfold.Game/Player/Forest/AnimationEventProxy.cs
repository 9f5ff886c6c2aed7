/*
 * Forwards parameterless calls to the attack hit box, the controller, its ultimate and the camera.
 * The targets are looked up once in OnCreate, and a call whose target is missing does nothing.
 */
namespace Nightfold.Game;

/// <summary>Stands beside the hero's animator and passes its events up to the controller.</summary>
public sealed class AnimationEventProxy : Component
{
    public ThirdPersonController? controller;

    private TreeDamageDealer? hitBox;

    public void BeginAttackHitbox() => hitBox?.BeginAttackHitbox();

    public void EndAttackHitbox() => hitBox?.EndAttackHitbox();

    public void EndAttack() => controller?.EndAttack();

    public void ForestLordChargeSound() => controller?.Ultimate.ForestLordChargeSound();

    public void ForestLordCameraPullBack() => controller?.Ultimate.ForestLordCameraPullBack();

    public void ForestLordImpact() => controller?.Ultimate.ForestLordImpact();

    public void EndForestLord() => controller?.Ultimate.EndForestLord();

    /// <summary>
    /// Goes straight to the shared camera, so it works even without a controller.
    /// </summary>
    public void ShakeCamera() => ArcadeCamera.Instance?.Shake(0.8f, 5);

    protected override void OnCreate()
    {
        controller = GetInParents<ThirdPersonController>();
        // Searched for downward from the controller, not from this object, so the hit box may sit
        // on another branch. The controller must therefore be found first.
        hitBox = controller?.GetInChildren<TreeDamageDealer>();
    }
}
