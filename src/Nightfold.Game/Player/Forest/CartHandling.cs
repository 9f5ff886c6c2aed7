namespace Nightfold.Game;

/// <summary>Takes the cart into the hero's hooves and sets it down again.</summary>
public sealed class CartHandling(ThirdPersonController hero)
{
    public SceneObject? cartObject;
    /// <summary>The hero when not set.</summary>
    public Transform? cartAttachParent;
    /// <summary>The scene's root when not set.</summary>
    public Transform? cartReleasedParent;
    public Vector3 cartAttachLocalPosition = new(0, 0, -0.85f);
    public Vector3 cartAttachLocalEuler;

    public float cartSpeedMultiplier = 0.9f, overloadedCartSpeedMultiplier = 0.75f;
    /// <summary>The share of a full load from which the cart is overloaded.</summary>
    public float cartOverloadThreshold = 0.9f;

    /// <summary>Start with the cart standing where the scene put it.</summary>
    public bool hideCartOnStart;
    public SceneObject?[] disableWhenCartTaken = [], enableWhenCartTaken = [];
    public SceneObject? pcTakeCartHint, pcReleaseCartHint;

    public CartBumper Bumper { get; } = new();
    public bool IsTaken { get; private set; }

    /// <summary>The hero stands where the cart can be taken.</summary>
    public bool IsInZone
    {
        get;
        set
        {
            field = value;
            RefreshHints();
        }
    }

    /// <summary>An enemy is tipping the cart, and it cannot be taken.</summary>
    public bool IsSabotageLocked
    {
        get;
        set
        {
            field = value;
            RefreshHints();
        }
    }

    public bool IsOverloaded
    {
        get;
        set
        {
            field = value;
            RefreshPlaybackSpeed();
        }
    }

    public float SpeedMultiplier => !IsTaken ? 1 : IsOverloaded ? overloadedCartSpeedMultiplier : cartSpeedMultiplier;

    private Transform AttachParent => cartAttachParent ?? hero.Transform;

    /// <summary>By the hero's own hooves: refused, as E is, while a cutscene, a stun or the ultimate holds the controls.</summary>
    public void Take()
    {
        if (!IsInZone || IsSabotageLocked || hero.IsDead || IsTaken || !hero.IsFree)
            return;

        TakeFromAnywhere();
        hero.Foley.PlayCart(taken: true);
    }

    public void TakeFromAnywhere()
    {
        if (hero.IsDead || IsTaken)
            return;

        IsTaken = true;
        hero.Wishes.jump = false;
        hero.Hammer.Abandon();
        if (cartObject.IsAlive())
            Attach(cartObject);
        Reapply();
    }

    public void Release()
    {
        if (!IsTaken)
            return;

        IsTaken = false;
        if (cartObject.IsAlive())
        {
            var scale = cartObject.Transform.LocalScale;
            cartObject.Transform.SetParent(cartReleasedParent);
            cartObject.Transform.LocalScale = scale;
        }

        Reapply();
    }

    public void Toggle()
    {
        if (!hero.IsFree || IsSabotageLocked)
            return;

        if (!IsTaken)
        {
            Take();
            return;
        }

        Release();
        hero.Foley.PlayCart(taken: false);
    }

    internal void ApplyLimits()
    {
        cartSpeedMultiplier = Math.Clamp(cartSpeedMultiplier, 0.1f, 1);
        overloadedCartSpeedMultiplier = Math.Clamp(overloadedCartSpeedMultiplier, 0.1f, 1);
        cartOverloadThreshold = Maths.Clamp01(cartOverloadThreshold);
    }

    internal void Start()
    {
        if (cartObject.IsAlive() && hideCartOnStart)
        {
            IsTaken = true;
            Release();
        }
        else if (cartObject.IsAlive())
        {
            TakeFromAnywhere();
        }

        Reapply();
    }

    /// <summary>Makes objects, animator, HUD and the cart itself agree with who has the cart.</summary>
    internal void Reapply()
    {
        disableWhenCartTaken.SetActive(!IsTaken);
        foreach (var thing in enableWhenCartTaken)
        {
            if (thing != cartObject)
                thing?.SetActive(IsTaken);
        }

        hero.Animator?.SetBool(HeroParameters.CartInHands, IsTaken);
        RefreshPlaybackSpeed();
        hero.RefreshPlatformUI();
        RefreshHints();

        if (IsTaken && cartObject.IsAlive() && cartObject.Transform.Parent != AttachParent)
            Attach(cartObject);
        cartObject?.SetActive(true);
    }

    /// <summary>A heavy cart slows the stride as much as it slows the hero.</summary>
    internal void RefreshPlaybackSpeed() =>
        hero.Animator?.Speed = hero.Wishes.HasMove && hero.Motor.Grounded ? MathF.Max(0.1f, SpeedMultiplier) : 1;

    internal void RefreshHints()
    {
        bool shown = hero.IsPCMode && !hero.IsDead && hero.IsFree && !IsSabotageLocked;
        pcTakeCartHint?.SetActive(shown && !IsTaken && IsInZone);
        pcReleaseCartHint?.SetActive(shown && IsTaken);
    }

    private void Attach(SceneObject cart)
    {
        cart.Transform.SetParent(AttachParent, keepWorldPose: false);
        cart.Transform.LocalPosition = cartAttachLocalPosition;
        cart.Transform.LocalEuler = cartAttachLocalEuler;
    }
}
