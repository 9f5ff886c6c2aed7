// Faces are flat, so sun, moon and sky light are worked out here; only shadows and point lights need the pixel, and the lights
// only where they are not cheapened to the corners.
#define PER_PIXEL ((POINT_LIGHTS > 0 && !CORNER_LIGHTS) || SHADOWS)

#if PER_PIXEL
out vec3 shade;
out vec3 sunlit;
out vec4 fog;
#else
out vec3 finished;
#endif
flat out float opacity;
#if PER_PIXEL && POINT_LIGHTS > 0
out vec3 albedo;
out vec4 position;
flat out vec3 normal;
#endif
#if SHADOWS
out vec4 shadowPoint;
#endif

float facing(vec3 n, vec3 direction) { return saturate(dot(n, direction) * 0.85 + 0.15); }

// Broad patches of shade that drift over the land.
float cloudShade(vec3 p)
{
    vec2 at = p.xz * 0.075 + time * vec2(0.05, 0.02);
    return 1.0 - 0.3 * smoothstep(0.1, 0.7, sin(at.x + at.y * 0.6 + 2.5) * sin(at.y * 1.3 - at.x * 0.4 - 0.6));
}

// 1 for a face in a room. The walls stand astride its edges, so each has a side indoors and a side out.
float indoorsAt(vec3 p, vec3 n)
{
    float indoors = 0.0;
    for (int i = 0; i < roomCount; i++)
    {
        vec4 room = rooms[i * 2], plan = rooms[i * 2 + 1];
        vec3 offset = p + n * 0.05 - room.xyz;
        vec2 beyond = abs(vec2(dot(offset.xz, plan.xy), offset.z * plan.x - offset.x * plan.y)) - plan.zw;
        // Above the eaves only the underside of the roof belongs to the room.
        bool loft = offset.y < room.w && dot(n, offset) < 0.3;
        if (max(beyond.x, beyond.y) < 0.01 + 0.05 * n.y * n.y && offset.y > -room.w && (offset.y < 0.0 || loft))
            indoors = 1.0;
    }
    return indoors;
}

void main()
{
    vec3 p = worldPosition(), face = worldNormal(), n = normalize(mix(face, vec3(0.0, 1.0, 0.0), material.y));
    vec3 color = toLinear(vertexColor.rgb * tint.rgb);
    opacity = tint.a;
    gl_Position = worldToClip * vec4(p, 1.0);

    // Moonlight drains the colour from things, and firelight gives it back.
    vec3 seen = mix(color, vec3(dot(color, vec3(0.3, 0.5, 0.2)) * 1.1 + 0.02), night * 0.62);
    vec3 skyLight = ambientLight * mix(vec3(0.92, 0.8, 0.58), vec3(1.05), n.y * 0.5 + 0.5);
    // Even the shaded side keeps its facets: those turned to the viewer catch a little more.
    skyLight *= 0.92 - 0.2 * dot(n.xz, viewForward.xz) + 0.12 * dot(n, viewRight);
    float indoors = indoorsAt(p, face);
    skyLight *= mix(vec3(1.0), mix(vec3(0.95, 0.74, 0.56), vec3(0.8, 0.85, 0.9), night), indoors);
    vec3 indirect = seen * (skyLight + fillLight * (facing(n, fillDirection) * (1.0 - indoors)));
    vec3 direct = seen * keyLight * (facing(n, keyDirection) * cloudShade(p));
#if !SHADOWS
    direct *= 1.0 - indoors * 0.92;
#endif
    vec4 air = fogAt(p);

#if POINT_LIGHTS > 0
    // The eye makes much of a flame at night and little of it at noon.
    vec3 lampColor = mix(color, seen, 0.45) * mix(3.2, 0.6, saturate(ambientLight.g * 2.2));
    // It also allows for the flame's colour: what is grey by day, like stone and the wolf, stays grey.
    lampColor *= mix(vec3(1.0), vec3(0.85, 1.05, 1.35), saturate(4.0 - 4.0 * max(color.r, color.g) / (color.b + 1e-3)));
#endif
#if PER_PIXEL
    shade = indirect;
    sunlit = direct;
    fog = air;
#if POINT_LIGHTS > 0
    albedo = lampColor;
    position = vec4(p, indoors);
    normal = n;
#endif
#elif POINT_LIGHTS > 0
    finished = mix(toDisplay(max(withLamps(indirect + direct, lampColor, lamplight(vec4(p, indoors), n)), 0.0)), air.rgb, air.a);
#else
    finished = mix(toDisplay(indirect + direct), air.rgb, air.a);
#endif
#if SHADOWS
    shadowPoint.xyz = (worldToShadow * vec4(p + face * shadowTexel * 1.5, 1.0)).xyz * 0.5 + 0.5;
    shadowPoint.w = shadowStrength * saturate((1.0 - distance(p, eye) / shadowDistance) * 5.0);
#endif
}
