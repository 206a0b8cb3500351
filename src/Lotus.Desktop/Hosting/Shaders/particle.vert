layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

out vec2 textureAt;
out vec4 paint;

// Particles come this far towards the eye, so that a ring still shows on rolling ground.
const float lift = 0.3;

void main()
{
    vec3 fromEye = position - eye;
    float range = length(fromEye);
    textureAt = uv;
    paint = color * (1.0 - fogAt(range));
    gl_Position = project(toClip, fromEye * max(1.0 - lift / range, 0.5));
}
