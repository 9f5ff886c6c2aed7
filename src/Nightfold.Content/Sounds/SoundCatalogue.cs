using System.Reflection;

namespace Nightfold.Content;

/// <summary>Marks a class whose public static clips, and arrays of clips, are sounds of the game.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class SoundFamilyAttribute : Attribute;

/// <summary>Every sound and tune of the game.</summary>
public static class SoundCatalogue
{
    public static IReadOnlyList<(string Family, AudioClip Clip)> All { get; } =
    [
        .. from family in typeof(SoundCatalogue).Assembly.GetTypes()
           where family.IsDefined(typeof(SoundFamilyAttribute))
           from entry in family.GetFields(BindingFlags.Public | BindingFlags.Static)
           from clip in entry.GetValue(null) as AudioClip[] ?? [(AudioClip)entry.GetValue(null)!]
           select (family.Name, clip),
    ];
}
