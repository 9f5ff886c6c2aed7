// Put in front of every shader. The block mirrors FrameUniforms, field for field.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;           float time;
    vec3 viewRight;     float pixelWidth;
    vec3 viewUp;        float pixelHeight;
    vec3 viewForward;   float reach;
    vec3 keyDirection;  float shadowStrength;
    vec3 keyLight;      float shadowTexel;
    vec3 fillDirection; float shadowSpread;
    vec3 fillLight;     float shadowDistance;
    vec3 ambientLight;  float night;
    vec3 fogColor;      float fogLinear;
    vec3 skyColor;      float fogSquared;
    vec3 horizonColor;  float sunset;
    vec3 cloudColor;    float skyTurn;
    vec3 sunDirection;  float sunShown;
    vec3 moonDirection; float moonShown;
    vec4 heightMapArea;
    // Two vectors a room: the middle of its eaves with its depth, then its right-hand axis with half its size.
    vec4 rooms[16];
    vec3 shadeTint;     int roomCount;
    // X is the share of the reach at which things begin to fade; the rest is spare.
    vec4 fade;
};

const vec3 SUNSET_GLOW = vec3(1.0, 0.56, 0.2);

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// A gamma of 2 stands in for the sRGB curve: colours make the round trip exactly, and software rendering is spared two powers.
vec3 toLinear(vec3 color) { return color * color; }

// Leaves the palette alone up to the knee and rolls highlights off above it.
vec3 toDisplay(vec3 light)
{
    const float KNEE = 0.6;
    vec3 over = max(light - KNEE, 0.0);
    return sqrt(light - over + over * (1.0 - KNEE) / (over + 1.0 - KNEE));
}

vec3 skyGradient(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    low *= low;
    low *= low;
    float sunward = dot(direction, sunDirection) * 0.5 + 0.5;
    float near = sunward * sunward;
    near *= near;

    // At sunset the horizon's colour gathers under the sun and leaves the far side to the dusk.
    vec3 color = mix(skyColor, horizonColor, low * (1.0 - saturate(sunset) * 0.5 * (1.0 - sunward)));
    return color + SUNSET_GLOW * (sunset * near * near * (0.08 + 0.24 * low));
}

// The colour of the air and how much it hides. At the far plane it is exactly the sky behind, so the edge of the world never shows.
vec4 fogAt(vec3 position)
{
    vec3 ray = position - eye;
    float range = length(ray);
    float edge = smoothstep(fade.x, 0.99, range / reach);
    float clear = exp(-range * (fogLinear + range * fogSquared)) * (1.0 - edge);
    return vec4(mix(fogColor, skyGradient(ray / range), saturate(range / reach * 1.3)), 1.0 - clear);
}

vec3 turnedWithSky(vec3 v, float sense)
{
    float s = sin(skyTurn) * sense, c = cos(skyTurn);
    return vec3(v.x * c + v.z * s, v.y, v.z * c - v.x * s);
}

float vignette(vec2 pixel)
{
    vec2 offset = pixel * vec2(pixelWidth, pixelHeight) - 0.5;
    float d = dot(offset, offset);
    return 1.0 - d * d * (0.65 + night * 0.8);
}
