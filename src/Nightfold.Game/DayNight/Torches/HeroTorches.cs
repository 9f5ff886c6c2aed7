namespace Nightfold.Game;

/// <summary>The torch on the forest hero's back, and the one in the first-person hand, which is put away near a placed torch.</summary>
public sealed class HeroTorches(DayNightTime clock)
{
    public SceneObject? thirdPersonBackTorch;
    public SceneObject? firstPersonHandTorch;
    public Animator? firstPersonHandTorchAnimator;
    public string handTorchHideTrigger = "Hide";
    /// <summary>Seconds that the hiding animation gets before the torch is switched off.</summary>
    public float handTorchHideDelay = 1;
    /// <summary>Where placed torches are looked for; usually the first-person camera.</summary>
    public Transform? firstPersonTorchCheckPoint;
    public float handTorchHideRadius = 5;
    /// <summary>Wider than the hiding radius, so that the torch does not bob in and out at the edge.</summary>
    public float handTorchShowRadius = 6;
    public float handTorchCheckInterval = 0.2f;

    private float nextHandTorchCheckTime;
    private bool handTorchSuppressedByPlacedTorch;
    private bool handTorchBlockedExternally;
    private Routine? hiding;

    internal void ApplyLimits()
    {
        handTorchHideDelay = MathF.Max(0, handTorchHideDelay);
        handTorchHideRadius = MathF.Max(0.1f, handTorchHideRadius);
        handTorchShowRadius = MathF.Max(handTorchHideRadius, handTorchShowRadius);
        handTorchCheckInterval = MathF.Max(0.02f, handTorchCheckInterval);
    }

    internal void Update()
    {
        if (!clock.IsPlayerTorchTime)
        {
            PutOut();
            return;
        }

        thirdPersonBackTorch?.SetActive(true);
        if (handTorchBlockedExternally)
            HideHandTorch(immediately: true);
        else if (Time.UnscaledNow >= nextHandTorchCheckTime)
            CheckHandTorch();
    }

    internal void BeginNight()
    {
        (handTorchSuppressedByPlacedTorch, nextHandTorchCheckTime) = (false, 0);
        Update();
    }

    internal void PutOut()
    {
        thirdPersonBackTorch?.SetActive(false);
        handTorchSuppressedByPlacedTorch = false;
        HideHandTorch(immediately: true);
    }

    internal void SetHandTorchBlocked(bool blocked, bool hideImmediately)
    {
        handTorchBlockedExternally = blocked;
        if (blocked)
        {
            HideHandTorch(hideImmediately);
            return;
        }

        nextHandTorchCheckTime = 0;
        Update();
    }

    private void CheckHandTorch()
    {
        if (!firstPersonHandTorch.IsAlive())
            return;

        nextHandTorchCheckTime = Time.UnscaledNow + handTorchCheckInterval;
        var point = firstPersonTorchCheckPoint.OrNull() ?? firstPersonHandTorch.Transform.Parent ?? clock.wolf.playerRoot.OrNull();
        float radius = handTorchSuppressedByPlacedTorch ? handTorchShowRadius : handTorchHideRadius;
        handTorchSuppressedByPlacedTorch = point is not null && TorchLightManager.Instance?.HasTorchNearby(point.Position, radius) == true;
        if (handTorchSuppressedByPlacedTorch)
        {
            HideHandTorch(immediately: false);
            return;
        }

        // A torch called back half way down starts over, or it would stay in its lowered pose.
        if (hiding is { IsRunning: true })
            HideHandTorch(immediately: true);
        firstPersonHandTorch.SetActive(true);
    }

    private void HideHandTorch(bool immediately)
    {
        if (immediately || handTorchHideDelay <= 0)
        {
            hiding?.Stop();
            firstPersonHandTorch?.SetActive(false);
        }
        else if (firstPersonHandTorch is { IsSwitchedOn: true } && hiding is not { IsRunning: true })
        {
            hiding = clock.Run(HideFirstPersonHandTorchRoutine(firstPersonHandTorch));
        }
    }

    private IEnumerator<Wait> HideFirstPersonHandTorchRoutine(SceneObject torch)
    {
        if (firstPersonHandTorchAnimator.IsAlive() && handTorchHideTrigger.Length > 0)
            firstPersonHandTorchAnimator.SetTrigger(handTorchHideTrigger);

        yield return Wait.Seconds(handTorchHideDelay);
        torch.SetActive(false);
    }
}
