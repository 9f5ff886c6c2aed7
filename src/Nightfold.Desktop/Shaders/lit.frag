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
// With how far indoors it is.
in vec4 position;
flat in vec3 normal;
// Two vectors a light: its position with 1 / range², then its colour with how far indoors it is.
uniform vec4 pointLights[POINT_LIGHTS * 2];

const vec3 MOONLIGHT = vec3(0.26, 0.48, 1.0);

// The colour of the warm lights, and the strength of the cold ones.
vec4 lamplight()
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < POINT_LIGHTS; i++)
    {
        vec4 place = pointLights[i * 2], glow = pointLights[i * 2 + 1];
        vec3 toLight = place.xyz - position.xyz;
        float squared = dot(toLight, toLight) + 1e-4, spent = squared * place.w, left = saturate(1.0 - spent);
        float pool = 1.7 * left * left / (1.0 + 11.0 * spent);
        float facing = saturate(dot(normal, toLight) * inversesqrt(squared) * 0.74 + 0.26);
        // A little gets past the walls, by way of the openings.
        float passed = 1.0 - 0.93 * abs(glow.w - position.w);
        sum += (glow.b > max(glow.r, glow.g) ? vec4(0.0, 0.0, 0.0, glow.b) : vec4(glow.rgb, 0.0)) * (pool * facing * passed);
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
    // Cold light shows brightness and no colour. Firelight drives it out; added to it, it would only make pink.
    vec4 lamps = lamplight();
    light += MOONLIGHT * (lamps.a * (albedo.g + 0.1));
    light = light / (1.0 + lamps.r * night * 12.0) + albedo * lamps.rgb;
#endif
    vec3 color = mix(toDisplay(max(light, 0.0)), fog.rgb, fog.a);
#else
    vec3 color = finished;
#endif
    pixel = vec4(color * vignette(gl_FragCoord.xy), 1.0) * opacity;
}
