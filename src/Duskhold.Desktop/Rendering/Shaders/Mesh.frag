in vec4 shaded;
out vec4 result;

#if LIT
const float ToneKnee = 0.8;

in vec4 sunlit;
#if LAMPS_BY_PIXEL
in vec3 lampAlbedo;
in vec3 lampPlace;
flat in vec3 lampNormal;
#endif

#if SHADOW_TAPS > 0
in vec3 inShadowMap;
uniform sampler2DShadow shadowMap;

float sunShare()
{
#if SHADOW_TAPS == 1
    float lit = texture(shadowMap, inShadowMap);
#else
    vec3 a = vec3(0.75, 0.3, 0.0) * toFill.w;
    vec3 b = vec3(-a.y, a.x, 0.0);
    float lit = 0.25 * (texture(shadowMap, inShadowMap + a) + texture(shadowMap, inShadowMap - a)
        + texture(shadowMap, inShadowMap + b) + texture(shadowMap, inShadowMap - b));
#endif
    // Shadows thin out toward the map's border instead of ending in a line.
    vec2 fromMiddle = abs(inShadowMap.xy - 0.5);
    return min(max(lit, max(fromMiddle.x, fromMiddle.y) * 50.0 - 24.0), 1.0);
}
#else
float sunShare()
{
    return 1.0;
}
#endif

// Eases the brightest channel toward 1 and scales the others with it, so that strong light keeps its hue.
vec3 tone(vec3 color, float peak)
{
    float over = max(peak - ToneKnee, 0.0);
    float eased = peak - over * over / (over + 1.0 - ToneKnee);
    return mix(color * (eased / peak), vec3(eased), min(over * 0.05, 0.5));
}
#endif

#if THINNED
flat in float opacity;

float checker(vec2 cell)
{
    cell = mod(floor(cell), 2.0);
    return fract(cell.x * 0.5 + cell.y * 0.75);
}
#endif

void main()
{
#if THINNED
    if (checker(gl_FragCoord.xy) + checker(gl_FragCoord.xy * 0.5) * 0.25 >= opacity)
        discard;
#endif
    vec3 color = shaded.rgb;
    float bloom = OPAQUE == 1 ? shaded.a : 0.0;

#if LIT
    color += sunlit.rgb * sunShare();
#if LAMPS_BY_PIXEL
    color += lampAlbedo * lampLight(lampPlace, lampNormal);
#endif
    // With several samples, colours are also taken just outside a triangle, where they can fall below zero.
    color = max(color, 1e-6);
    float peak = max(max(color.r, color.g), color.b);
    float fog = clamp(sunlit.a, 0.0, 1.0) * max(1.0 - 0.6 * bloom, 0.4);
    color = mix(sqrt(tone(color, peak)), fogColor.rgb, fog);
    bloom = (bloom + clamp(peak * 0.25 - 0.3, 0.0, 0.5)) * (1.0 - fog);
#endif

#if OPAQUE
    result = vec4(color, max(bloom, fogColor.a));
#elif ADDITIVE
    color *= shaded.a;
    result = vec4(color, max(max(color.r, color.g), color.b) * mix(0.6, 1.0, fogColor.a));
#else
    result = vec4(color, 1.0) * shaded.a;
#endif
}
