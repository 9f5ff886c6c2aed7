namespace Nightfold.Game;

// The compiler frowns on type names in lower case only.
#pragma warning disable CS8981

/// <summary>Switches objects on when the first-person hero steps in.</summary>
public sealed class otcr : HeroTrigger
{
    public SceneObject?[] obj = [];

    protected override void OnHeroEnter() => obj.SetActive(true);
}

/// <summary>Switches objects off when the first-person hero steps in.</summary>
public sealed class podbor : HeroTrigger
{
    public SceneObject?[] obj = [];

    protected override void OnHeroEnter() => obj.SetActive(false);
}

/// <summary>Switches some objects on and then others off, the first time that the forest hero steps in.</summary>
public sealed class otcrPlayer : HeroTrigger
{
    public SceneObject?[] otcr = [], podbor = [];

    /// <summary>It has gone off.</summary>
    public bool ACTIVE;

    protected override string HeroTag => Tags.ForestHero;

    protected override void OnHeroEnter()
    {
        if (ACTIVE)
            return;

        ACTIVE = true;
        otcr.SetActive(true);
        podbor.SetActive(false);
    }
}
