// Everything that needs no light per pixel. The colour leaves premultiplied, so an alpha of 0 adds light.
out vec4 color;

#if defined(BLOBSHADOW) || defined(FLATSHADOW)
#define DRAPED
uniform sampler2D heightMap;
#endif

void main()
{
    vec3 p = worldPosition();
    vec4 own = vertexColor * tint;
#ifdef FLATSHADOW
    float ground = heightMapArea.z > 0.0 ? textureLod(heightMap, (p.xz - heightMapArea.xy) * heightMapArea.zw, 0.0).r : 0.0;
    p.xz -= keyDirection.xz * (max(p.y - ground, 0.0) / max(keyDirection.y, 0.4));
    p.y = ground;
#endif
#ifdef DRAPED
    if (heightMapArea.z > 0.0)
        p.y = textureLod(heightMap, (p.xz - heightMapArea.xy) * heightMapArea.zw, 0.0).r;
    // Slid toward the eye, where it looks the same but clears the bumps and the grass between its corners.
    p += (eye - p) * min(0.5, 0.06 + 1.2 / distance(eye, p));
#endif
    vec4 air = fogAt(p);

#if defined(GLOWING)
    color = vec4(mix(own.rgb, air.rgb, air.a * air.a * air.a), 1.0);
#elif defined(ADDITIVE)
    color = vec4(own.rgb * own.a * (1.0 - air.a * air.a), 0.0);
#elif defined(BLOBSHADOW)
    color = vec4(ambientLight * vec3(0.05, 0.24, 0.3), 1.0) * (own.a * 0.42 * (1.0 - air.a));
#elif defined(FLATSHADOW)
    color = vec4(mix(shadeTint * 0.9, vec3(1.0), air.a * 0.9 + 0.1), 1.0);
#elif defined(HAZE)
    color = vec4(mix(toDisplay(toLinear(own.rgb) * (ambientLight + keyLight * 0.7 + 0.03)), air.rgb, air.a), 1.0) * own.a;
#elif defined(GHOST)
    vec3 n = worldNormal();
    float rim = 1.0 - abs(dot(n, normalize(eye - p)));
    float relief = 0.62 + 0.2 * n.y + 0.1 * n.x + 0.45 * dot(vertexColor.rgb, vec3(0.33));
    color = vec4(tint.rgb * relief + rim * rim * 0.25, 1.0) * saturate(tint.a * (1.0 + 0.1 * sin(time * 4.0) + rim * 0.4));
#elif defined(OUTLINEFILL)
    p += worldNormal() * distance(eye, p) * 0.007;
    color = vec4(tint.rgb, 1.0);
#else
    color = vec4(mix(own.rgb, air.rgb, air.a), 1.0) * own.a;
#endif

    gl_Position = worldToClip * vec4(p, 1.0);
    // Both in front of the whole world, and the mask in front of the fill.
#if defined(OUTLINEMASK)
    gl_Position.z = gl_Position.w * -0.999;
#elif defined(OUTLINEFILL)
    gl_Position.z = gl_Position.w * -0.99;
#endif
}
