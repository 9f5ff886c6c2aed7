void main()
{
    gl_Position = worldToShadow * vec4(worldPosition(), 1.0);
}
