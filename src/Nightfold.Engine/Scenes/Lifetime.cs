using System.Diagnostics.CodeAnalysis;

namespace Nightfold.Engine;

/// <summary>The one test for "is it there?": a destroyed thing reads as missing, just like an unset one.</summary>
public static class Lifetime
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? thing) => thing is { Object.IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? thing) => thing is { IsDestroyed: false };

    /// <summary>The same test in a form that suits <c>?.</c> and <c>??</c>.</summary>
    public static SceneObject? OrNull(this SceneObject? thing) => thing.IsAlive() ? thing : null;

    /// <inheritdoc cref="OrNull(SceneObject?)"/>
    public static Transform? OrNull(this Transform? thing) => thing.IsAlive() ? thing : null;

    /// <inheritdoc cref="OrNull(SceneObject?)"/>
    public static T? OrNull<T>(this T? thing) where T : Component => thing.IsAlive() ? thing : null;

    /// <summary>Switches every object that is there on or off.</summary>
    public static void SetActive(this SceneObject?[] objects, bool active)
    {
        foreach (var thing in objects)
            thing?.SetActive(active);
    }
}
