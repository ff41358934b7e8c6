// Sun and ambient light are worked out here, once a vertex: a software renderer pays dearly for every pixel.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec2 lightMapUv;
layout(location = 4) in vec4 color;
layout(location = 5) in vec3 skin; // one bone, another, and the blend between them

uniform mat4 viewProjection, model, normalModel;
uniform vec4 bones[MAX_BONES * 3];
uniform vec4 tint, uvTransform;
uniform vec3 eye, toSun, sunColor, skyAmbient, groundAmbient;
uniform float lightMapScale, sheen;

// What the fragment shader does not read is dropped when the two are linked.
out vec4 frontShade, onScreen;
out vec3 backShade, worldPosition, worldNormal;
out vec2 pictureAt, lightMapAt, ripplesAt;

vec3 lightOn(vec3 facing)
{
    // The sun wraps a little past the horizon of a surface, which softens the shadow line on round things.
    const float wrap = 0.2;
    float sun = max(dot(facing, toSun) + wrap, 0.0) / (1.0 + wrap);
    return mix(groundAmbient, skyAmbient, facing.y * 0.5 + 0.5) + sunColor * sun;
}

void main()
{
#ifdef SKINNED
    int one = int(skin.x) * 3, other = int(skin.y) * 3;
    mat3x4 pose = mat3x4(
        mix(bones[one], bones[other], skin.z),
        mix(bones[one + 1], bones[other + 1], skin.z),
        mix(bones[one + 2], bones[other + 2], skin.z));
    worldPosition = vec4(position, 1.0) * pose;
    worldNormal = normalize(vec4(normal, 0.0) * pose);
#else
    worldPosition = (model * vec4(position, 1.0)).xyz;
    worldNormal = normalize(mat3(normalModel) * normal);
#endif
    gl_Position = viewProjection * vec4(worldPosition, 1.0);
    onScreen = gl_Position;
    ripplesAt = uv;
    pictureAt = uv * uvTransform.xy + uvTransform.zw;
    lightMapAt = vec2(lightMapUv.x, 1.0 - lightMapUv.y);

    vec4 shade = tint;
#ifdef PAINTED
    shade *= color;
#endif
#ifdef LIGHTMAPPED
    shade.rgb *= lightMapScale;
#endif
#ifdef LIT
    backShade = shade.rgb * lightOn(-worldNormal);
    shade.rgb *= lightOn(worldNormal);
#endif
#ifdef SILKY
    const float sheenFocus = 13.0;
    float highlight = max(dot(worldNormal, normalize(toSun + normalize(eye - worldPosition))), 0.0);
    shade.rgb += sunColor * (sheen * pow(highlight, sheenFocus));
#endif
    frontShade = shade;
}
