/*
 * Holds the named colours that the model classes paint with, each made from a six-digit hex value
 * when the class is initialised. Models take an entry as it is, scale it with Tone, or blend two
 * with Color.Lerp, so a change to one value also moves the shades derived from it. The fields are
 * readonly and shared by otherwise unrelated models.
 */
namespace Nightfold.Content;

/// <summary>The paint box that all models share.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x6FA046);
    public static readonly Color SunnyGrass = Color.Hex(0x9CBF55);
    public static readonly Color DeepGrass = Color.Hex(0x548A42);
    public static readonly Color Moss = Color.Hex(0x7C9F45);
    public static readonly Color Needles = Color.Hex(0x2F6B45);
    public static readonly Color Leaves = Color.Hex(0x7FAE3F);
    public static readonly Color AutumnLeaves = Color.Hex(0xE0A23A);
    public static readonly Color Earth = Color.Hex(0xB8935E);
    public static readonly Color Soil = Color.Hex(0x75553A);

    public static readonly Color Bark = Color.Hex(0x6B4630);
    public static readonly Color PineBark = Color.Hex(0x8E5636);
    public static readonly Color BirchBark = Color.Hex(0xE9E2D0);
    public static readonly Color CutWood = Color.Hex(0xD9A866);
    public static readonly Color Plank = Color.Hex(0xBC8850);
    public static readonly Color PeeledLog = Color.Hex(0xA9723F);
    /// <summary>
    /// Used plain for legs and poles and scaled from 0.8 to 1.2 for the fence posts, so a change
    /// here shows in gates, stores, fences and workbench alike.
    /// </summary>
    public static readonly Color Beam = Color.Hex(0x7C5234);
    public static readonly Color OldWood = Color.Hex(0x93826E);
    public static readonly Color Shingle = Color.Hex(0xB5553A);
    public static readonly Color Teal = Color.Hex(0x3F8A86);
    public static readonly Color Straw = Color.Hex(0xE2BE62);
    public static readonly Color Rope = Color.Hex(0xDCC493);

    public static readonly Color Stone = Color.Hex(0x8C939B);
    public static readonly Color OreStone = Color.Hex(0x565A6B);
    /// <summary>
    /// The metal block scales this from 0.62 up to 1.35 for its ingots, so both ends of that span
    /// depend on it.
    /// </summary>
    public static readonly Color Ore = Color.Hex(0xF0934A);
    public static readonly Color Iron = Color.Hex(0x474B55);
    public static readonly Color Steel = Color.Hex(0xB9C6D2);
    public static readonly Color Brass = Color.Hex(0xF8B840);

    public static readonly Color Wool = Color.Hex(0xF5EEDC);
    public static readonly Color Scarf = Color.Hex(0xD1453B);
    public static readonly Color Wolf = Color.Hex(0x4A4F5C);
    public static readonly Color Charcoal = Color.Hex(0x2F2927);
    public static readonly Color Amber = Color.Hex(0xF2A93B);
    public static readonly Color Flame = Color.Hex(0xFFB347);
    public static readonly Color FlameHeart = Color.Hex(0xFFF0B0);
    public static readonly Color Ember = Color.Hex(0xF2602A);
}
