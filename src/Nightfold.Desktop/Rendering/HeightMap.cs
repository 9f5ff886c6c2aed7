using Raylib_cs;

namespace Nightfold.Desktop;

/// <summary>The terrain's heights as a texture, over which blob shadows drape themselves.</summary>
internal sealed unsafe class HeightMap
{
    private HeightField? loaded;
    private uint texture;

    /// <summary>Returns the world x and z of the texture's corner and the inverse of its size; zero without a terrain.</summary>
    public Vector4 Bind(HeightField? field)
    {
        if (field is null)
            return Vector4.Zero;

        Rlgl.ActiveTextureSlot(ShaderProgram.HeightMapSlot);
        if (field != loaded)
            Load(field);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);

        // Grid points lie in the middles of texels.
        float inverseSize = 1 / (field.Size + field.CellSize);
        return new(field.Origin - new Vector2(field.CellSize / 2), inverseSize, inverseSize);
    }

    private void Load(HeightField field)
    {
        int side = field.Cells + 1;
        var heights = new float[side * side];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = field[i % side, i / side];

        Rlgl.UnloadTexture(texture);
        fixed (float* data = heights)
            (texture, loaded) = (Rlgl.LoadTexture(data, side, side, PixelFormat.UncompressedR32, 1), field);
        Rlgl.EnableTexture(texture);
        Gl.SmoothAndClampTexture();
    }
}
