// Textures and the result have their colours multiplied by alpha.

uniform sampler2D picture, lightMap, panorama, mirror, ripples, glow;
uniform vec4 tint, fog; // the fog's colour and density
uniform vec3 eye, toSun, sunColor, skyAmbient, groundAmbient, emission;
uniform float gloss, reflection, cutOff, time;
uniform float coverage; // 0 adds to what lies behind, 1 covers it

in vec4 frontShade, onScreen;
in vec3 backShade, worldPosition, worldNormal;
in vec2 pictureAt, lightMapAt, ripplesAt;

out vec4 result;

vec3 surroundings(vec3 direction)
{
#ifdef PANORAMA
    const float pi = 3.14159265, sharpWidth = 512.0, roughBlur = 4.0;
    vec2 at = vec2(fract(atan(direction.x, direction.z) / (2.0 * pi)), acos(clamp(direction.y, -1.0, 1.0)) / pi);
    return textureLod(panorama, at, log2(float(textureSize(panorama, 0).x) / sharpWidth) + roughBlur * (1.0 - gloss)).rgb;
#else
    return mix(groundAmbient * 0.6, skyAmbient + sunColor, smoothstep(-0.3, 0.4, direction.y));
#endif
}

// The mirror camera drew the same view, so its picture is read at this pixel's own place, nudged by the waves.
vec4 water(vec4 tinted)
{
    const float swell = 0.022, ringSwell = 0.16, fromAbove = 0.3, atAGlance = 0.92;
    vec2 p = worldPosition.xz;
    vec2 nudge = swell * (sin(vec2(p.x * 4.1 + p.y * 1.7, p.y * 3.3 - p.x * 2.3) + time * vec2(1.3, 1.1))
        + 0.5 * sin(vec2(p.y * 9.1 - p.x * 6.7, p.x * 11.3 + p.y * 4.9) - time * vec2(1.9, 2.3)));
#ifdef RIPPLED
    nudge.y += ringSwell * texture(ripples, ripplesAt).r;
#endif
    vec3 mirrored = texture(mirror, (onScreen.xy + nudge) / onScreen.w * 0.5 + 0.5).rgb;
    float glance = 1.0 - abs(normalize(eye - worldPosition).y);
    return mix(tinted, vec4(mirrored * vec3(0.9, 0.97, 0.98), 1.0), mix(fromAbove, atAGlance, glance * glance * glance));
}

void main()
{
#if defined(LIT) || defined(PAINTED) || defined(LIGHTMAPPED)
    vec4 color = frontShade;
#else
    vec4 color = tint;
#endif
#ifdef TWOSIDED
    if (!gl_FrontFacing) color.rgb = backShade;
#endif
#ifdef BLENDED
    color.rgb *= color.a;
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, pictureAt);
    color *= texel;
    #ifdef CUTOUT
    color.rgb /= max(texel.a, 0.004);
    #endif
#endif
#ifdef CUTOUT
    if (color.a < cutOff) discard;
#endif
#ifndef BLENDED
    color.a = 1.0;
#endif
#ifdef LIGHTMAPPED
    color.rgb *= texture(lightMap, lightMapAt).rgb;
#endif

#if defined(GLOSSY) || defined(MIRRORING)
    vec3 facing = normalize(gl_FrontFacing ? worldNormal : -worldNormal), toEye = normalize(eye - worldPosition);
#endif
#ifdef MIRRORING
    // Seen squarely, a mirror tints what it shows, like a metal; at a grazing angle it shows it plain.
    float grazing = 1.0 - max(dot(facing, toEye), 0.0);
    grazing *= grazing * grazing;
    vec3 mirrored = surroundings(reflect(-toEye, facing)) * mix(color.rgb * 1.25, vec3(color.a), 0.12 + 0.88 * grazing);
    color.rgb = mix(color.rgb, mirrored, reflection);
#endif
#ifdef GLOSSY
    float highlight = pow(max(dot(facing, normalize(toSun + toEye)), 0.0), exp2(3.0 + 4.0 * gloss));
    color.rgb += sunColor * (1.5 * gloss * highlight * color.a);
#endif
#ifdef WATER
    color = water(color);
#endif
#ifdef EMISSIVE
    vec3 glowing = emission;
    #ifdef GLOWING
    glowing *= texture(glow, pictureAt).rgb;
    #endif
    // A plain sum of sRGB colours would burn every lamp out to white.
    color.rgb += glowing * max(color.a - color.rgb, 0.0);
#endif
#ifdef FOGGY
    color.rgb = mix(fog.rgb * color.a, color.rgb, exp(min(FOG_START - fog.a / gl_FragCoord.w, 0.0)));
#endif
#ifdef BLENDED
    color.a *= coverage;
#endif
    result = color;
}
