// Hills and woods at the end of the world, seen through so much air that they are hardly more than its colour.
out vec3 finished;
flat out float opacity;

void main()
{
    vec3 direction = normalize(localPosition);
    vec3 color = toLinear(vertexColor.rgb);
    float facing = saturate(dot(localNormal, keyDirection) * 0.5 + 0.5);
    vec3 lit = color * (ambientLight * 1.5 + keyLight * (0.25 + 0.35 * facing));
    // The alpha holds how much air lies in front; more still toward the foot, where the ground's own fog meets it.
    float air = mix(vertexColor.a, 1.0, smoothstep(0.04, -0.05, direction.y));
    finished = mix(toDisplay(lit), skyGradient(direction), air);
    opacity = 1.0;

    // Nothing comes nearer, however far the eye goes, and the woods stand in front of the hills and of the clouds.
    gl_Position = worldToClip * vec4(localPosition, 0.0);
    gl_Position.z = gl_Position.w * (0.5 - 2.0 / (1.0 + length(localPosition) * 0.01));
}
