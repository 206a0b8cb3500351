in vec3 sight;
out vec4 pixel;

void main()
{
    vec3 direction = normalize(sight);
    float nearSun = dot(direction, toSun);
    float halo = smoothstep(0.9, 1.0, nearSun);
    float sun = halo * halo * 0.35 + smoothstep(0.9988, 0.9992, nearSun);
    pixel = vec4(skyColor(direction) + sunLight * sun, 1.0);
}
