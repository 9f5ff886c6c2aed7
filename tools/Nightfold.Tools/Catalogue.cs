using System.Reflection;

namespace Nightfold.Tools;

/// <summary>Finds the tools' static methods that carry an attribute, so that no list of them has to be kept.</summary>
public static class Catalogue
{
    public static IEnumerable<(TMark Mark, TMethod Run)> Of<TMark, TMethod>() where TMark : Attribute where TMethod : Delegate =>
        from type in typeof(Catalogue).Assembly.GetTypes()
        orderby type.Name
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
        from mark in method.GetCustomAttributes<TMark>()
        select (mark, method.CreateDelegate<TMethod>());
}
