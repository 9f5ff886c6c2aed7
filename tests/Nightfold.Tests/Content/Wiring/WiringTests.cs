using System.Reflection;

namespace Nightfold.Tests;

/// <summary>Components shrug off a missing reference and an unheard event, so a slip in the content would otherwise go unnoticed.</summary>
public sealed class WiringTests
{
    /// <summary>Components that do nothing but wait for their animator: each of their operations is an event.</summary>
    private static readonly Type[] Relays =
        [typeof(AnimationEventProxy), typeof(HammerAnimationEvents), typeof(WolfAnimationEvents), typeof(GhostVoice)];

    /// <summary>There for any clip that wants it. Nothing waits for it.</summary>
    private static readonly string[] OptionalEvents = [nameof(AnimationEventProxy.ShakeCamera)];

    [Fact]
    public void NoSceneOrTemplateLeavesAReferenceUnsetThatTheGameNeeds()
    {
        var unset = Inventory.OfBothInterfaces.SelectMany(inventory => inventory.Unset).Distinct();

        AssertNone(unset.Where(entry => !OptionalReferences.In(entry.Place).Contains(entry.Field)).Select(entry => entry.ToString()));
        Assert.Superset(new HashSet<string> { "Gameplay", "Door Wall", "Rabbit" }, Inventory.OfBothInterfaces[0].Places);
    }

    [Fact]
    public void EveryEventOfAClipIsHeardAndEveryAwaitedEventIsSent()
    {
        var animators = Inventory.OfBothInterfaces[0].Animators;
        var awaited = (from animator in animators from relay in animator.Hearers.Intersect(Relays) select (animator, relay)).ToList();

        // Somewhere is enough: the wolf of the introduction has the same clips, but never climbs.
        var heard = animators.SelectMany(animator => animator.Events.Intersect(animator.Hearers.SelectMany(Operations)));
        AssertNone(animators.SelectMany(animator => animator.Events).Except(heard).Select(unheard => $"Nobody hears {unheard}"));
        AssertNone(
            from pair in awaited
            from missing in Operations(pair.relay).Except(pair.animator.Events).Except(OptionalEvents)
            select $"{pair.animator.Place} never sends {missing}");
        Assert.Empty(Relays.Except(awaited.Select(pair => pair.relay)));
    }

    private static IEnumerable<string> Operations(Type component) =>
        from method in component.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
        where method.GetParameters().Length == 0 && method.ReturnType == typeof(void)
        select method.Name;

    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));
}
