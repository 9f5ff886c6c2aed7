namespace Nightfold.Content;

/// <summary>The whole mix in one place: how loud a clip's loudest fifth of a second is, in decibels below full scale.</summary>
internal enum Loudness
{
    Faint = -35,
    Ambience = -24,
    Soft = -28,
    Music = -21,
    Clear = -23,
    Loud = -18,
    Huge = -13,
}
