out vec3 finished;
flat out float opacity;

void main()
{
    vec3 p = turnedWithSky(localPosition, 1.0), n = turnedWithSky(localNormal, 1.0);
    vec3 direction = normalize(p), behind = skyGradient(direction);

    float lit = dot(n, normalize(mix(sunDirection, moonDirection, night * moonShown) + vec3(0.0, 1e-3, 0.0))) * 0.5 + 0.5;
    vec3 color = mix(mix(cloudColor, skyColor, 0.3) * 0.97, cloudColor, smoothstep(0.0, 0.6, lit + 0.12));
    color += SUNSET_GLOW * sunset * lit * lit * 0.3;
    opacity = 1.0;
    finished = mix(behind, color * vertexColor.rgb, smoothstep(0.02, 0.24, direction.y) * 0.94);

    // No parallax, but a depth of their own, so that the puffs of one cloud overlap properly.
    gl_Position = worldToClip * vec4(p, 0.0);
    gl_Position.z = gl_Position.w * (1.0 - 2.0 / (1.0 + length(p) * 0.01));
}
