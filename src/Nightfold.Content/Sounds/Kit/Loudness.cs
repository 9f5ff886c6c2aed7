namespace Nightfold.Content;

/// <summary>The whole mix in one place: how loud a clip's loudest fifth of a second is, in decibels below full scale.</summary>
internal enum Loudness
{
    Faint = -35,
    Ambience = -30,
    Soft = -28,
    Music = -25,
    Clear = -23,
    Loud = -18,
    Huge = -13,
}
