#define PER_PIXEL ((POINT_LIGHTS > 0 && !CORNER_LIGHTS) || SHADOWS)

#if PER_PIXEL
in vec3 shade;
in vec3 sunlit;
in vec4 fog;
#else
in vec3 finished;
#endif
flat in float opacity;
out vec4 pixel;

#if PER_PIXEL && POINT_LIGHTS > 0
in vec3 albedo;
// With how far indoors it is.
in vec4 position;
flat in vec3 normal;
#endif

#if SHADOWS
in vec4 shadowPoint;
uniform sampler2DShadow shadowMap;

float unshadowed()
{
    vec2 a = vec2(0.9, 0.4) * shadowSpread, b = vec2(-0.4, 0.9) * shadowSpread;
    float lit = texture(shadowMap, shadowPoint.xyz + vec3(a, 0.0)) + texture(shadowMap, shadowPoint.xyz - vec3(a, 0.0))
        + texture(shadowMap, shadowPoint.xyz + vec3(b, 0.0)) + texture(shadowMap, shadowPoint.xyz - vec3(b, 0.0));
    vec2 offset = abs(shadowPoint.xy - 0.5);
    return mix(1.0, lit * 0.25, saturate(shadowPoint.w) * saturate((0.5 - max(offset.x, offset.y)) * 20.0));
}
#endif

void main()
{
#if PER_PIXEL
    vec3 light = sunlit;
#if SHADOWS
    light *= unshadowed();
#endif
    light += shade;
#if POINT_LIGHTS > 0
    light = withLamps(light, albedo, lamplight(position, normal));
#endif
    vec3 color = mix(toDisplay(max(light, 0.0)), fog.rgb, fog.a);
#else
    vec3 color = finished;
#endif
    pixel = vec4(color * vignette(gl_FragCoord.xy), 1.0) * opacity;
}
