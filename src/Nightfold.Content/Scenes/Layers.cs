namespace Nightfold.Content;

/// <summary>What kind of thing an object is, to casts and collisions.</summary>
public static class Layers
{
    /// <summary>Solid scenery: the base's fence, the storage, the workbench.</summary>
    public const int Default = 0;
    public const int Ground = 1;
    public const int Hero = 2;
    public const int Cart = 3;
    /// <summary>Whatever stands in the forest to be struck.</summary>
    public const int Tree = 4;
    /// <summary>Logs, resource pieces and debris: they bounce on the ground and get in nobody's way.</summary>
    public const int Loose = 5;
    public const int Floor = 6;
    /// <summary>Placed pieces other than floors and roofs.</summary>
    public const int Building = 7;
    public const int Roof = 8;
    public const int Socket = 9;
    public const int Wolf = 10;
    public const int Creature = 11;
    /// <summary>Unseen walls that hold the hero in.</summary>
    public const int Boundary = 12;
    /// <summary>Triggers, ghosts and whatever else no aim should stop at.</summary>
    public const int Zone = 13;
    public const int RoofSocket = 14;

    public static LayerMask Wooden => LayerMask.Of(Floor, Building, Roof);
    /// <summary>What the hero can stand on.</summary>
    public static LayerMask Walkable => LayerMask.Of(Default, Ground, Tree) | Wooden;
}
