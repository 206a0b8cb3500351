uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform sampler2D noise;

in vec3 fromEye;
#ifdef FLAT
flat
#endif
in vec4 paint;
in vec2 textureAt;
in vec2 noiseAt;

// Premultiplied, like the textures.
out vec4 pixel;

const vec3 ember = vec3(1.0, 0.62, 0.2);

// 1 in the sun, 0 in shadow; shadows fade out towards the rim of their sphere.
float sunlit(vec3 normal)
{
#ifdef SHADOWED
    float faded = clamp(length(fromEye - shadowCenter) / shadowRadius * 6.0 - 5.0, 0.0, 1.0);
    if (faded >= 1.0)
        return 1.0;

    // Where the point lies in the shadow map, nudged towards the sun. The sun's view is flat, so this is what the
    // vertices' places there would interpolate to; worked out here, it is one value fewer for every triangle to carry.
    vec3 inShadowMap = (toShadowClip * vec4(fromEye + toSun * shadowTexel, 1.0)).xyz;
    vec3 shadowAt = vec3(inShadowMap.xy * 0.5 + 0.5, inShadowMap.z);

    // Set off along the facet's normal, so that a surface does not shadow itself. The sampler compares the four
    // nearest depths and blends the answers, which softens the edge by a texel.
    vec3 offset = mat3(toShadowClip) * normal * (1.5 * shadowTexel);
    return max(texture(shadowMap, shadowAt + vec3(offset.xy * 0.5, offset.z)), faded);
#else
    return 1.0;
#endif
}

vec4 lit(vec4 surface, vec3 sight)
{
    vec3 normal = normalize(cross(dFdy(fromEye), dFdx(fromEye)));
    vec3 light = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
    // A faint light from the viewer keeps the facets apart on a figure's shaded side.
    float facing = -dot(normal, sight);
    light *= 0.92 + 0.2 * facing;
    light += sunLight * max(dot(normal, toSun), 0.0) * sunlit(normal);
    return vec4(surface.rgb * mix(vec3(1.15), light, surface.a) + glow * (1.3 - facing), 1.0);
}

vec4 water(vec4 surface, vec3 sight, float range)
{
    vec2 at = fromEye.xz + eye.xz;
    float swell = sin(at.x * 0.9 + at.y * 0.6 + seconds * 0.9);
    vec2 slope = sin(at.yx * vec2(2.3, 1.9) + swell * vec2(1.6, -1.3) + seconds * vec2(1.3, -1.1));
    vec3 mirrored = reflect(sight, normalize(vec3(slope.x, 16.0 + range * 0.6, slope.y)));
    float grazing = 1.0 - abs(mirrored.y);
    float mirror = 0.08 + 0.6 * grazing * grazing * grazing;
    float sun = sunlit(vec3(0.0, 1.0, 0.0));
    float crest = smoothstep(0.8, 0.95, slope.x * slope.y) * 0.1 + smoothstep(0.985, 0.995, dot(mirrored, toSun)) * 0.6;
    vec3 color = mix(surface.rgb * (skyLight + sunLight * toSun.y * sun), skyColor(mirrored), mirror) + crest * sun;
    float cover = mix(surface.a, 1.0, mirror * surface.a);
    return vec4(color * cover, cover);
}

void main()
{
#ifdef SCREENED
    // An ordered sprinkle over the screen, which leaves out the given share of pixels.
    const float order[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    if ((order[cell.y * 4 + cell.x] + 0.5) / 16.0 < seeThrough)
        discard;
#endif
#ifdef DISSOLVING
    vec2 mirrored = abs(fract(noiseAt * 0.5) * 2.0 - 1.0);
    float left = texture(noise, mirrored).r * 0.98 + 0.01 - dissolveAmount;
    if (left < 0.0)
        discard;
#endif

#if defined(DEPTH)
#elif defined(OUTLINE)
    pixel = vec4(tint.rgb, 1.0);
#else
    float range = length(fromEye);
    vec3 sight = fromEye / range;

    vec4 surface = paint;
    vec4 sampled = vec4(1.0);
#ifdef TEXTURED
    sampled = texture(picture, textureAt);
#endif

#if defined(WATER)
    pixel = water(surface, sight, range);
#elif defined(UNLIT)
    pixel = vec4(surface.rgb, 1.0) * surface.a * sampled;
#elif defined(ADDITIVE)
    pixel = vec4(surface.rgb * surface.a * sampled.rgb, 0.0);
#elif defined(FLAG)
    surface.rgb *= backgroundColor * (1.0 - sampled.a * markColor.a) + markColor.rgb * markColor.a * sampled.rgb;
    pixel = lit(surface, sight);
#else
    surface.rgb *= sampled.rgb + 1.0 - sampled.a;
    pixel = lit(surface, sight);
#endif

#ifdef DISSOLVING
    pixel.rgb = mix(pixel.rgb, ember, step(left, min(0.08, dissolveAmount)));
#endif
#ifndef CLEAR
    pixel.rgb = mix(pixel.rgb, skyColor(sight) * pixel.a, fogAt(range) * maxFog);
#endif
#endif
}
