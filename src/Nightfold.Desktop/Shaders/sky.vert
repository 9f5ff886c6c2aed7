out vec3 ray;

void main()
{
    ray = viewForward + viewRight * localPosition.x + viewUp * localPosition.y;
    gl_Position = vec4(localPosition.xy, 1.0, 1.0);
}
