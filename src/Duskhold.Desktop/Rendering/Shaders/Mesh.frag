// Squaring and the square root stand in for the sRGB curve: close enough, and far cheaper without a GPU.

in vec4 surface;
out vec4 result;

uniform vec4 material[3];
#define tint material[0]
#define emission material[1].rgb
#define glowScale material[1].a
#define rimColor material[2].rgb

const float GlowLight = 1.9;
const float SkyRim = 0.55;
const float ToneKnee = 0.8;

#if LIT
in vec3 place;
in vec3 facing;

#if SHADOW_TAPS > 0
uniform sampler2DShadow shadowMap;

float sunShare(vec3 n)
{
    vec3 at = (worldToShadow * vec4(place + n * toSun.w, 1.0)).xyz;
#if SHADOW_TAPS == 1
    float lit = texture(shadowMap, at);
#else
    vec3 a = vec3(0.75, 0.3, 0.0) * toFill.w;
    vec3 b = vec3(-a.y, a.x, 0.0);
    float lit = 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a)
        + texture(shadowMap, at + b) + texture(shadowMap, at - b));
#endif
    // Shadows thin out toward the map's border instead of ending in a line.
    vec2 fromMiddle = abs(at.xy - 0.5);
    float inside = clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 50.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * inside * sunLight.a;
}
#endif

#if LAMPS > 0
// Three rows a lamp, laid out like Lamp.cs.
uniform vec4 lamps[LAMPS * 3];

vec3 lampLight(vec4 source, vec4 light, vec4 cone, vec3 n)
{
    vec3 toLamp = source.xyz - place;
    float distanceSquared = dot(toLamp, toLamp) + 0.01;
    toLamp *= inversesqrt(distanceSquared);
    float reach = max(1.0 - distanceSquared * source.w, 0.0);
    float inCone = clamp(dot(toLamp, cone.xyz) + cone.w, 0.0, 1.0);

    // The light wraps a little, so that a beam held level still shows on the ground.
    return light.rgb * (reach * reach * inCone * inCone * max(dot(n, toLamp) * 0.7 + 0.3, 0.0));
}
#endif

vec3 shade(vec3 albedo)
{
    vec3 n = facing * inversesqrt(dot(facing, facing) + 1e-12);
    float sun = max(dot(n, toSun.xyz), 0.0);
    sun *= 1.4 - 0.4 * sun;
#if SHADOW_TAPS > 0
    sun *= sunShare(n);
#endif
    vec3 light = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5)
        + sunLight.rgb * sun
        + fillLight.rgb * max(dot(n, toFill.xyz), 0.0);
#if LAMPS > 0
    for (int i = 0; i < LAMPS * 3; i += 3)
        light += lampLight(lamps[i], lamps[i + 1], lamps[i + 2], n);
#endif

    // The sky's rim spares what faces up, or the far ground would shine.
    float edge = 1.0 - abs(dot(n, normalize(eye.xyz - place)));
    edge *= edge;
    vec3 skyRim = skyLight.rgb * (SkyRim * edge * (1.0 - n.y * n.y));
    return albedo * light + (albedo + 0.06) * skyRim + rimColor * (edge * 2.0);
}

// Eases the brightest channel toward 1 and scales the others with it, so that strong light keeps its hue.
vec3 tone(vec3 color, float peak)
{
    float over = max(peak - ToneKnee, 0.0);
    float eased = peak - over + (1.0 - ToneKnee) * over / (over + 1.0 - ToneKnee);
    return mix(color * (eased / peak), vec3(eased), over * over / (over * over + 40.0));
}
#endif

#if THINNED
float checker(vec2 cell)
{
    cell = mod(floor(cell), 2.0);
    return fract(cell.x * 0.5 + cell.y * 0.75);
}
#endif

void main()
{
#if THINNED
    if (checker(gl_FragCoord.xy) + checker(gl_FragCoord.xy * 0.5) * 0.25 >= tint.a)
        discard;
#endif
    vec3 color = surface.rgb * tint.rgb;
#if OPAQUE
    float glow = surface.a * glowScale;
#else
    const float glow = 0.0;
#endif

#if LIT
    vec3 albedo = color * color;
    color = shade(albedo) + albedo * (glow * GlowLight) + emission;
    float peak = max(max(color.r, color.g), max(color.b, 1e-5));
    float fog = clamp(dot(fogRamp, vec4(place, 1.0)), 0.0, 1.0) * (1.0 - 0.6 * min(glow, 1.0));
    color = mix(sqrt(tone(color, peak)), fogColor.rgb, fog);
    float bloom = (glow + clamp(peak * 0.25 - 0.3, 0.0, 0.5)) * (1.0 - fog);
#else
    color += sqrt(emission);
    float bloom = glow;
#endif

#if OPAQUE
    result = vec4(color, max(bloom, fogColor.a));
#elif ADDITIVE
    color *= surface.a * tint.a;
    result = vec4(color, max(max(color.r, color.g), color.b) * mix(0.6, 1.0, fogColor.a));
#else
    result = vec4(color, 1.0) * (surface.a * tint.a);
#endif
}
