namespace Nightfold.Game;

/// <summary>A trigger that answers the first-person hero, and nothing else.</summary>
public abstract class HeroTrigger : Component
{
    protected virtual string HeroTag => Tags.FirstPersonHero;

    protected abstract void OnHeroEnter();

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(HeroTag))
            OnHeroEnter();
    }
}
