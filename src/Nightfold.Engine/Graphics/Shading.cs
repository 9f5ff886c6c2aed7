namespace Nightfold.Engine;

/// <summary>How a material is drawn.</summary>
public enum Shading
{
    /// <summary>Lit like <see cref="Lit"/>, but drawn before the blob shadows, which darken it.</summary>
    Ground,
    /// <summary>A dark patch draped over the terrain, whatever the height of its own object.</summary>
    BlobShadow,
    /// <summary>The mesh, pressed onto the terrain along the key light. Where several overlap, the ground darkens only once.</summary>
    FlatShadow,
    Lit,
    /// <summary>Shines in its own colours, day and night, and carries far through fog.</summary>
    Glowing,
    Sky,
    /// <summary>See-through and of one colour, with bright edges.</summary>
    Ghost,
    /// <summary>See-through and unlit.</summary>
    Translucent,
    /// <summary>See-through and as bright as its surroundings: smoke and dust.</summary>
    Haze,
    /// <summary>Adds its light to whatever lies behind it.</summary>
    Additive,
    /// <summary>Invisible; keeps <see cref="OutlineFill"/> off the object itself.</summary>
    OutlineMask,
    /// <summary>The mesh, swollen along its normals, seen through everything.</summary>
    OutlineFill,
}
