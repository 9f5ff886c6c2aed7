// Put in front of the lit shaders: the point lights, for each pixel, or on the lowest level for each corner and blended between.
#if POINT_LIGHTS > 0
// Two vectors a light: its position with 1 / range², then its colour with how far indoors it is.
uniform vec4 pointLights[POINT_LIGHTS * 2];

const vec3 MOONLIGHT = vec3(0.26, 0.48, 1.0);

// The colour of the warm lights, and the strength of the cold ones, at a place with how far indoors it is.
vec4 lamplight(vec4 at, vec3 normal)
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < POINT_LIGHTS; i++)
    {
        vec4 place = pointLights[i * 2], glow = pointLights[i * 2 + 1];
        vec3 toLight = place.xyz - at.xyz;
        float squared = dot(toLight, toLight) + 1e-4, spent = squared * place.w, left = saturate(1.0 - spent);
        float pool = 1.7 * left * left / (1.0 + 11.0 * spent);
        float facing = saturate(dot(normal, toLight) * inversesqrt(squared) * 0.74 + 0.26);
        // A little gets past the walls, by way of the openings.
        float passed = 1.0 - 0.93 * abs(glow.w - at.w);
        sum += (glow.b > max(glow.r, glow.g) ? vec4(0.0, 0.0, 0.0, glow.b) : vec4(glow.rgb, 0.0)) * (pool * facing * passed);
    }
    return sum;
}

// Cold light shows brightness and no colour. Firelight drives it out; added to it, it would only make pink.
vec3 withLamps(vec3 light, vec3 albedo, vec4 lamps)
{
    light += MOONLIGHT * (lamps.a * (albedo.g + 0.1));
    return light / (1.0 + lamps.r * night * 12.0) + albedo * lamps.rgb;
}
#endif
