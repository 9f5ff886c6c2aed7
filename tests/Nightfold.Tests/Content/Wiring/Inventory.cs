using System.Collections;
using System.Reflection;

namespace Nightfold.Tests;

/// <summary>Goes through everything that the content builds: each scene, and each template that anything in one could spawn.</summary>
internal sealed class Inventory
{
    private const BindingFlags Settings = BindingFlags.Instance | BindingFlags.Public;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Template> templates = [];

    private Inventory(bool touch)
    {
        foreach (var (index, scene) in GameScenes.All.Index())
            Survey(scene.Name, touch, pilot => pilot.Load(index));
        Survey("Arena", touch, pilot => pilot.LoadArena());
    }

    public static Inventory[] OfBothInterfaces { get; } = [new(touch: false), new(touch: true)];

    /// <summary>Every public field that should lead to something but is null, empty or has a gap. The place is a scene or a template.</summary>
    public List<(string Place, string Field)> Unset { get; } = [];

    /// <summary>Every animator's events, with the components beside it, which are those that hear them.</summary>
    public List<(string Place, string[] Events, Type[] Hearers)> Animators { get; } = [];

    public HashSet<string> Places { get; } = [];

    private static bool IsReference(Type type) =>
        type.IsArray ? IsReference(type.GetElementType()!)
        : type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)) ? IsReference(type.GenericTypeArguments[^1])
        : !type.IsValueType && type != typeof(string);

    private static bool IsUnset(object? value) =>
        value is null || (value is IEnumerable items && items.Cast<object?>().DefaultIfEmpty().Contains(null));

    private void Survey(string scene, bool touch, Action<Pilot> load)
    {
        using var pilot = new Pilot(touch: touch);
        load(pilot);
        Note(scene, Scene.FindAll<Component>(includeInactive: true));
        while (templates.TryDequeue(out var template))
            Note(template.Name, template.Spawn().GetAllInChildren<Component>(includeInactive: true));
    }

    private void Note(string place, List<Component> components)
    {
        Places.Add(place);
        foreach (var component in components)
            Visit(place, component);

        foreach (var animator in components.OfType<Animator>())
        {
            var events = animator.Graph.Clips.SelectMany(clip => clip.Events).Select(cue => cue.Message).Distinct();
            Animators.Add(($"{place}: {animator}", [.. events], [.. animator.Object.Components.Select(hearer => hearer.GetType())]));
        }
    }

    private void Visit(string place, object holder)
    {
        var type = holder.GetType();
        if (type.Assembly != typeof(Tags).Assembly || !seen.Add(holder))
            return;

        foreach (var field in type.GetFields(Settings).Where(field => IsReference(field.FieldType)))
        {
            if (IsUnset(field.GetValue(holder)))
                Unset.Add((place, $"{field.DeclaringType!.Name}.{field.Name}"));
        }

        // Private fields too: they hold the collaborators, which have settings of their own.
        foreach (var field in type.GetFields(Settings | BindingFlags.NonPublic))
            Follow(place, field.GetValue(holder));
    }

    private void Follow(string place, object? value)
    {
        if (value is Template template && seen.Add(template))
            templates.Enqueue(template);
        else if (value is IEnumerable items and not string)
            items.Cast<object?>().ToList().ForEach(item => Follow(place, item));
        else if (value is not (null or Component or ValueType))
            Visit(place, value);
    }
}
