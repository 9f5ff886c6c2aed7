// Put in front of every vertex shader: a mesh's corner and the copy it belongs to.
layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in mat3x4 pose;
layout(location = 6) in vec4 tint;

// The material's sway and its sky facing.
uniform vec2 material;

vec3 poseOrigin() { return vec3(pose[0].w, pose[1].w, pose[2].w); }

vec3 worldPosition()
{
    vec3 position = vec4(localPosition, 1.0) * pose;
    float gust = sin(time * 1.3 + pose[0].w * 0.31 + pose[2].w * 0.23 + localPosition.y * 0.35);
    position.xz += vec2(1.0, 0.45) * (gust * material.x * localPosition.y);
    return position;
}

// Dividing by the squared scale keeps normals upright on a stretched roof.
vec3 worldNormal()
{
    vec3 scale = pose[0].xyz * pose[0].xyz + pose[1].xyz * pose[1].xyz + pose[2].xyz * pose[2].xyz;
    return normalize(vec4(localNormal / (scale + 1e-12), 0.0) * pose);
}
