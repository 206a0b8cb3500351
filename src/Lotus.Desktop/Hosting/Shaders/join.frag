uniform sampler2D picture;
uniform sampler2D depths;

out vec4 pixel;

// Lays a picture that another thread drew over this one, where it stands nearer, as if drawn here.
void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(depths, at, 0).r;
    if (depth >= 1.0)
        discard;

    pixel = texelFetch(picture, at, 0);
    gl_FragDepth = depth;
}
