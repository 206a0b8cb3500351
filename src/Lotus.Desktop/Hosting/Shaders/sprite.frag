uniform sampler2D picture;

in vec2 textureAt;
in vec4 paint;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    // The bias prefers the larger mipmap, which keeps icons crisp.
    pixel = paint * texture(picture, textureAt, -0.5);
#else
    pixel = paint;
#endif
}
