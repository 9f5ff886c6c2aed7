in vec3 ray;
in vec2 fromSun;
#ifdef NIGHT
in vec2 fromMoon;
in vec3 starRay;
#endif
out vec4 pixel;

const float SUN_RADIUS = 0.045;
const float MOON_RADIUS = 0.06;

vec3 hash(vec3 p)
{
    p = fract(p * vec3(0.1031, 0.103, 0.0973));
    p += dot(p, p.yxz + 33.33);
    return fract((p.xxy + p.yxx) * p.zyx);
}

float disc(float distance, float radius, float edge) { return saturate((radius - distance) / edge); }

vec3 withSun(vec3 color, vec3 direction)
{
    float off = length(fromSun);
    float shown = sunShown * saturate(direction.y * 30.0 + 1.0);
    vec3 tone = mix(vec3(1.0, 0.98, 0.86), vec3(1.0, 0.86, 0.55), saturate(sunset));
    color = mix(color, tone, shown * 0.75 / (1.0 + off * off * 110.0));
    return mix(color, tone + 0.12, shown * disc(off, SUN_RADIUS * (1.0 + 0.4 * saturate(sunset)), 0.004));
}

#ifdef NIGHT
// At most one star to each cell of a grid that the sky cuts through.
vec3 stars()
{
    vec3 p = normalize(starRay) * 55.0, cell = floor(p), random = hash(cell + 71.0);
    float size = random.x * random.x * random.x;
    float star = disc(distance(p, normalize(cell + 0.3 + random.yzx * 0.4) * 55.0), 0.06 + size * size * 0.09, 0.09);
    float twinkle = 0.8 + 0.2 * sin(time * (1.5 + random.y * 3.0) + random.z * 40.0);
    return mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.92, 0.75), random.z) * star * twinkle * step(0.68, fract(random.y * 17.0));
}

vec3 withMoon(vec3 color, vec3 direction)
{
    vec2 face = fromMoon / MOON_RADIUS;
    float off = length(face) * MOON_RADIUS;
    float shown = moonShown * night * saturate(direction.y * 20.0);
    color += vec3(0.3, 0.38, 0.58) * shown * 0.7 / (1.0 + off * off * 70.0);

    float craters = disc(distance(face, vec2(-0.35, 0.3)), 0.28, 0.04) + disc(distance(face, vec2(0.4, -0.05)), 0.19, 0.04)
        + disc(distance(face, vec2(-0.05, -0.52)), 0.22, 0.04) + disc(distance(face, vec2(0.25, 0.55)), 0.11, 0.04);
    float limb = 1.0 - disc(distance(face, vec2(-0.16, 0.12)), 1.0, 0.06);
    vec3 moon = mix(vec3(0.98, 0.97, 0.88), vec3(0.76, 0.8, 0.85), craters * 0.55 + limb * 0.5);
    return mix(color, moon, shown * disc(off, MOON_RADIUS, 0.002));
}
#endif

void main()
{
    vec3 direction = normalize(ray);
    vec3 color = withSun(skyGradient(direction), direction);
#ifdef NIGHT
    color = withMoon(color + stars() * night * smoothstep(0.06, 0.3, direction.y), direction);
#endif
    // Half a step of noise hides the bands of so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(color * vignette(gl_FragCoord.xy) + grain / 255.0, 1.0);
}
