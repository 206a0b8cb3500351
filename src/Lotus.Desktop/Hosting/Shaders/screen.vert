out vec3 sight;

// One triangle that covers the screen, at the far plane.
void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    sight = forward + screenRight * corner.x + screenUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
