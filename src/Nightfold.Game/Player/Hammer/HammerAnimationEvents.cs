namespace Nightfold.Game;

/// <summary>Sits beside the window hammer's animator and passes on the moment at which the blow lands.</summary>
public sealed class HammerAnimationEvents : Component
{
    public HammerController? hammerController;

    public void HammerHit()
    {
        if (hammerController.IsAlive())
            hammerController.HammerHit();
        else
            Log.Warning("[HammerAnimationEvents] HammerController не назначен!");
    }
}
