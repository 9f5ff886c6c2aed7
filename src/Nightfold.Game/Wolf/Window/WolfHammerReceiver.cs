namespace Nightfold.Game;

/// <summary>Lets any part of the wolf take a hammer blow on its behalf.</summary>
public sealed class WolfHammerReceiver : Component
{
    public WolfAI? wolf;

    public void HitByHammer() => wolf?.TryHammerHit();

    protected override void OnCreate() => wolf ??= GetInParents<WolfAI>();
}
