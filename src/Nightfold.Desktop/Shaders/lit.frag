#define PER_PIXEL (POINT_LIGHTS > 0 || SHADOWS)

#if PER_PIXEL
in vec3 shade;
in vec3 sunlit;
in vec4 fog;
#else
in vec3 finished;
#endif
flat in float opacity;
out vec4 pixel;

#if POINT_LIGHTS > 0
in vec3 albedo;
in vec3 position;
flat in vec3 normal;
// Two vectors a light: its position with 1 / range², then its colour.
uniform vec4 pointLights[POINT_LIGHTS * 2];

vec3 firelight()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < POINT_LIGHTS; i++)
    {
        vec3 toLight = pointLights[i * 2].xyz - position;
        float squared = dot(toLight, toLight) + 1e-4;
        float left = saturate(1.0 - squared * pointLights[i * 2].w);
        float facing = saturate(dot(normal, toLight) * inversesqrt(squared) * 0.7 + 0.3);
        sum += pointLights[i * 2 + 1].rgb * (left * left * left * facing);
    }
    return sum;
}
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
    // Firelight drives the blue of the night out; added to it, it would only make pink.
    vec3 fire = firelight();
    light = light / (1.0 + fire.r * night * 9.0) + albedo * fire;
#endif
    vec3 color = mix(toDisplay(max(light, 0.0)), fog.rgb, fog.a);
#else
    vec3 color = finished;
#endif
    pixel = vec4(color * vignette(gl_FragCoord.xy), 1.0) * opacity;
}
