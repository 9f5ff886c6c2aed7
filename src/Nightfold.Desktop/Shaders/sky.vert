out vec3 ray;
// Where the pixel lies on the screen from the sun and from the moon. Like the ray itself, these change evenly across the screen,
// so working them out at the corners gives every pixel the same as working them out there, for far less.
out vec2 fromSun;
#ifdef NIGHT
out vec2 fromMoon;
// The ray turned with the sky, in which the stars stand still.
out vec3 starRay;
#endif

// The place on the screen, from a body in the sky. Measured so, sun and moon stay round at the picture's edge.
vec2 offsetFrom(vec3 body)
{
    vec3 offset = ray - body / max(dot(body, viewForward), 1e-3);
    return dot(body, viewForward) > 1e-3 ? vec2(dot(offset, normalize(viewRight)), dot(offset, normalize(viewUp))) : vec2(1e3);
}

void main()
{
    ray = viewForward + viewRight * localPosition.x + viewUp * localPosition.y;
    fromSun = offsetFrom(sunDirection);
#ifdef NIGHT
    fromMoon = offsetFrom(moonDirection);
    starRay = turnedWithSky(ray, -1.0);
#endif
    gl_Position = vec4(localPosition.xy, 1.0, 1.0);
}
