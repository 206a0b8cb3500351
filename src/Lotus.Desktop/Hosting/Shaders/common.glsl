// Shared by every stage. The order of these arrays is that of ViewUniforms and MeshPainter.
uniform vec4 view[20];
uniform vec4 material[4];

#define toClip mat4(view[0], view[1], view[2], view[3])
#define toShadowClip mat4(view[4], view[5], view[6], view[7])
#define eye view[8].xyz
#define seconds view[8].w
#define toSun view[9].xyz
#define shadowTexel view[9].w
#define sunLight view[10].rgb
#define skyLight view[11].rgb
#define groundLight view[12].rgb
#define zenith view[13].rgb
#define fogStart view[13].w
#define horizon view[14].rgb
#define fogPerUnit view[14].w
#define shadowCenter view[15].xyz
#define shadowRadius view[15].w
#define screenRight view[16].xyz
#define screenUp view[17].xyz
#define forward view[18].xyz
#define screenSize view[19].xy

#define tint material[0]
#define glow material[1].rgb
#define maxFog material[1].w
#define markColor material[2]
#define backgroundColor material[3].rgb
#define dissolveAmount material[3].w
#define seeThrough material[3].w

// Positions are relative to the eye, which keeps facets steady far from the origin.
// The engine's clip depth runs from 0 to 1, OpenGL's from -1.
vec4 project(mat4 matrix, vec3 fromEye)
{
    vec4 clip = matrix * vec4(fromEye, 1.0);
    return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}

vec3 skyColor(vec3 direction)
{
    float low = 1.0 - clamp(direction.y * 2.0, 0.0, 1.0);
    return mix(zenith, horizon, low * low);
}

float fogAt(float range)
{
    float clear = 1.0 - clamp((range - fogStart) * fogPerUnit, 0.0, 1.0);
    return 1.0 - clear * (0.4 + 0.6 * clear);
}
