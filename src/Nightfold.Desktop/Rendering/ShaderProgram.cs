using Raylib_cs;

namespace Nightfold.Desktop;

/// <summary>A vertex and a fragment shader from the Shaders folder, compiled with a set of definitions.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int ShadowMapSlot = 1, HeightMapSlot = 2;

    private readonly uint id;
    private readonly int materialLocation, pointLightsLocation, pointLightCount;

    public ShaderProgram(string vertex, string fragment, string feature = "", int pointLights = 0, bool shadows = false, bool cornerLights = false)
    {
        string header = $"#version 330\n#define POINT_LIGHTS {pointLights}\n#define SHADOWS {(shadows ? 1 : 0)}\n#define CORNER_LIGHTS {(cornerLights ? 1 : 0)}\n"
            + (feature.Length > 0 ? $"#define {feature.ToUpperInvariant()}\n" : "") + Source("frame.glsl") + Source("lamps.glsl");
        fixed (byte* vertexCode = Utf8.Terminated(header + Source("instance.glsl") + Source(vertex + ".vert")))
        fixed (byte* fragmentCode = Utf8.Terminated(header + Source(fragment + ".frag")))
            id = Accepted(Rlgl.LoadShaderCode((sbyte*)vertexCode, (sbyte*)fragmentCode), vertex);

        (materialLocation, pointLightsLocation, pointLightCount) = (Locate("material"), Locate("pointLights"), pointLights);
        Use();
        BindSampler("shadowMap", ShadowMapSlot);
        BindSampler("heightMap", HeightMapSlot);
        Rlgl.DisableShader();
    }

    /// <summary>
    /// The program that Raylib made of a shader's code, or the end of the start: where the driver refuses the code, Raylib puts
    /// its own plain shader in its place, which would draw every frame wrong. The driver's words are in the log by then.
    /// </summary>
    public static uint Accepted(uint id, string name) =>
        id == 0 || id == Rlgl.GetShaderIdDefault() ? throw new DisplayException($"the graphics driver refused the shader \"{name}\"") : id;

    public void Use() => Rlgl.EnableShader(id);

    /// <summary>Makes this the current program and gives it what differs from batch to batch.</summary>
    public void Use(Batch batch, ReadOnlySpan<PointLight> lights)
    {
        Use();
        var material = new Vector2(batch.Material.Sway, batch.Material.SkyFacing);
        Rlgl.SetUniform(materialLocation, &material, (int)ShaderUniformDataType.Vec2, 1);
        if (pointLightCount == 0)
            return;

        Vector4* values = stackalloc Vector4[2 * FrameLights.MaxPoints];
        for (int i = 0, next = 0; i < lights.Length; i++)
        {
            if ((batch.Style.PointLights & (1 << i)) == 0)
                continue;

            values[next++] = new(lights[i].Position, 1 / (lights[i].Range * lights[i].Range));
            values[next++] = new(FrameUniforms.Linear(lights[i].Color) * lights[i].Intensity, lights[i].Indoors);
        }

        Rlgl.SetUniform(pointLightsLocation, values, (int)ShaderUniformDataType.Vec4, 2 * pointLightCount);
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream("Shaders/" + name)!);
        return reader.ReadToEnd();
    }

    private int Locate(string name)
    {
        fixed (byte* text = Utf8.Terminated(name))
            return Rlgl.GetLocationUniform(id, (sbyte*)text);
    }

    private void BindSampler(string name, int slot) => Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);
}
