layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 bones;
layout(location = 4) in vec4 shares;

#if defined(POSED)
// The positions are posed already, and relative to the eye.
#elif defined(SKINNED)
uniform vec4 pose[4 * MAX_BONES];
#else
uniform vec4 pose[4];
#endif

out vec3 fromEye;
#ifdef FLAT
flat
#endif
out vec4 paint;
out vec2 textureAt;
out vec2 noiseAt;

#ifndef POSED
vec3 moved(float bone)
{
    int row = 4 * int(bone);
    return pose[row].xyz * position.x + pose[row + 1].xyz * position.y + pose[row + 2].xyz * position.z
        + pose[row + 3].xyz;
}
#endif

void main()
{
#if defined(POSED)
    fromEye = position;
#elif defined(SKINNED)
    vec3 world = moved(bones.x) * shares.x + moved(bones.y) * shares.y;
    if (shares.z + shares.w > 0.0)
        world += moved(bones.z) * shares.z + moved(bones.w) * shares.w;
    fromEye = world - eye;
#else
    fromEye = moved(0.0) - eye;
#endif
    paint = color * tint;
    textureAt = uv;
    noiseAt = 0.6 * vec2(position.x + 0.7 * position.z, position.y + 0.45 * position.z);
#if defined(DEPTH)
    gl_Position = project(toShadowClip, fromEye);
#elif defined(OUTLINE)
    // Each instance is the silhouette shifted another way, and set back so that the mesh covers its middle.
    float angle = 6.2832 * float(gl_InstanceID) / float(OUTLINE_COPIES);
    float pixels = max(2.0, screenSize.y / 320.0);
    gl_Position = project(toClip, fromEye + normalize(fromEye) * 0.35);
    gl_Position.xy += vec2(cos(angle), sin(angle)) * 2.0 * pixels / screenSize * gl_Position.w;
#else
    gl_Position = project(toClip, fromEye);
#endif
}
