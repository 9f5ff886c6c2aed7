/*
 * Reflects over a component class on the first request for it and keeps the result in a shared
 * table. Component tests Callbacks before a call, and looks up Message by name, where misses are
 * remembered too.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Nightfold.Engine;

/// <summary>What reflection has to say about a component class, asked once.</summary>
internal sealed class ComponentType
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    private readonly ConcurrentDictionary<string, MethodInvoker?> messages = new();

    private ComponentType(Type type)
    {
        IsEnginePart = type.Assembly == typeof(Component).Assembly;
        for (var ancestor = type; ancestor != typeof(object); ancestor = ancestor.BaseType!)
            Lineage.Add(ancestor);

        foreach (var method in type.GetMethods(AnyInstance))
        {
            // An override is declared below Component but first defined in it, which rules out
            // ToString, first defined in object. ApplyLimits passes both tests, but cut to
            // "plyLimits" it names no callback; OnUpdate gives Update.
            if (method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component)
                && Enum.TryParse(method.Name.AsSpan("On".Length), out Callback callback))
            {
                Callbacks |= callback;
            }
        }
    }

    /// <summary>The callbacks that the class overrides.</summary>
    public Callback Callbacks { get; }
    public bool IsEnginePart { get; }
    /// <summary>The class and its bases: every type under which a search finds it.</summary>
    public List<Type> Lineage { get; } = [];

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static type => new ComponentType(type));

    /// <summary>
    /// Only a method without parameters matches. Lineage[0] is the class itself, because the
    /// constructor's walk starts there.
    /// </summary>
    public MethodInvoker? Message(string name) => messages.GetOrAdd(
        name, static (name, type) => type.GetMethod(name, AnyInstance, []) is { } method ? MethodInvoker.Create(method) : null, Lineage[0]);
}
