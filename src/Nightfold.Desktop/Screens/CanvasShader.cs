/*
 * Holds the GLSL that CanvasRenderer compiles and CanvasMesh feeds. The vertex stage only places
 * the corners and passes their data on; the fragment stage works out coverage, then applies the
 * sweep and the clip. All colours are premultiplied, so scaling one fades it.
 */
namespace Nightfold.Desktop;

/// <summary>Boxes and letters are both drawn from the distance to their edge, so they are sharp at any size and share one draw call.</summary>
internal static class CanvasShader
{
    /// <summary>
    /// Locations 0 to 5 follow the order of the fields in CanvasMesh.Corner. Values that are the
    /// same at all corners of a quad are passed flat.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec4 inPlace;  // on the canvas; from the quad's centre
        layout(location = 1) in vec4 inSource; // a box's half size or an icon's texture coordinates; the sweep
        layout(location = 2) in vec4 inShape;  // kind; corner radius or the field's range; border width; softness
        layout(location = 3) in vec4 inClip;
        layout(location = 4) in vec4 inFill;
        layout(location = 5) in vec4 inBorder;
        uniform mat4 canvasToClip;
        out vec4 place, fill;
        out vec3 source;
        flat out vec4 shape, clip, border;

        void main()
        {
            place = inPlace; source = inSource.xyz; shape = inShape; clip = inClip; fill = inFill; border = inBorder;
            gl_Position = canvasToClip * vec4(inPlace.xy, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Distances are in canvas units, negative inside. With half size (50, 20) and radius 8, the
    /// point (50, 0) gives corner (8, -12) and distance 8 + 0 - 8 = 0: on the edge, half covered. A
    /// letter's edge lies where the texel's alpha is 0.5. Blur is at least about a pixel, so edges
    /// stay smooth at any scale. The sweep runs clockwise from the top, so 0.25 leaves the upper
    /// right quarter.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec4 place, fill;
        in vec3 source;
        flat in vec4 shape, clip, border;
        uniform sampler2D atlas;
        out vec4 result;

        float inside(float distance, float blur) { return smoothstep(-0.5, 0.5, -distance / blur); }

        void main()
        {
            float pixel = 0.5 * (length(dFdx(place.zw)) + length(dFdy(place.zw)));
            float blur = max(shape.w, (shape.x < 0.5 ? 1.0 : 1.3) * pixel);
            vec4 color = clamp(fill, 0.0, 1.0);

            if (shape.x < 0.5)
            {
                vec2 corner = abs(place.zw) - source.xy + shape.y;
                float distance = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.y;
                float rim = shape.z > 0.0 ? 1.0 - inside(distance + shape.z, blur) : 0.0;
                color = (border * rim + color * (1.0 - border.a * rim)) * inside(distance, blur);
            }
            else
            {
                vec4 texel = textureLod(atlas, source.xy, 0.0);
                color *= shape.x < 1.5 ? vec4(inside((0.5 - texel.a) * shape.y - 0.08 * pixel, blur)) : texel;
            }

            if (source.z < 0.9999)
                color *= step(fract(atan(place.z, -place.w) / 6.2831853), source.z);

            vec2 within = step(clip.xy, place.xy) * step(place.xy, clip.zw);
            result = color * within.x * within.y;
        }
        """;
}
