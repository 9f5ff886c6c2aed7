using System.Runtime.CompilerServices;

namespace Nightfold.Content;

/// <summary>A value over the length of a sound: a constant, or evenly spaced keys such as <c>[200, 900, 300]</c>.</summary>
[CollectionBuilder(typeof(Contour), nameof(Of))]
internal readonly struct Contour(float[] keys)
{
    public static Contour Of(params ReadOnlySpan<float> keys) => new(keys.ToArray());

    public static implicit operator Contour(float value) => new([value]);

    public static Contour operator *(Contour contour, float factor) => contour.Map(key => key * factor);

    /// <summary>The value at a share of the way through, eased from key to key.</summary>
    public float At(float progress)
    {
        var place = progress * (keys.Length - 1);
        var index = (int)place;
        if (index >= keys.Length - 1)
            return keys[^1];

        var t = place - index;
        return float.Lerp(keys[index], keys[index + 1], t * t * (3 - 2 * t));
    }

    public Contour Map(Func<float, float> change) => new([.. keys.Select(change)]);

    public IEnumerator<float> GetEnumerator() => keys.AsEnumerable().GetEnumerator();
}
