uniform sampler2D picture;

out vec4 pixel;

const vec3 brightness = vec3(0.3, 0.59, 0.11);

vec3 at(int x, int y)
{
    return texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), ivec2(screenSize) - 1), 0).rgb;
}

// Where brightness jumps, a pixel takes on some of the neighbours that lie along the edge and across it.
void main()
{
    vec3 here = at(0, 0);
    vec3 west = at(-1, 0);
    vec3 east = at(1, 0);
    vec3 south = at(0, -1);
    vec3 north = at(0, 1);
    vec2 slope = abs(vec2(dot(east - west, brightness), dot(north - south, brightness)));
    float steepest = max(slope.x, slope.y);
    float upright = slope.x / (slope.x + slope.y + 0.0001);
    vec3 along = mix(west + east, south + north, upright) * 0.5;
    vec3 across = mix(south + north, west + east, upright) * 0.5;
    pixel = vec4(mix(here, mix(along, across, 0.35), 0.65 * smoothstep(0.02, 0.1, steepest)), 1.0);
}
