// Faces are flat, so nearly all light is worked out here, for far fewer vertices than there are pixels.
// Squaring and the square root stand in for the sRGB curve: close enough, and much cheaper without a GPU.

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec3 normal;
layout(location = 3) in float bone;

// Three rows for each matrix that leads into the world: one matrix for a plain mesh, one a bone for a figure.
#if SKINNED
uniform vec4 pose[96];
#else
uniform vec4 pose[3];
#endif

#if !DEPTH_ONLY
uniform vec4 material[3];
#define tint material[0]
#define emission material[1].rgb
#define glowScale material[1].a
#define rimColor material[2].rgb

out vec4 shaded;    // the colour without the sun; a: glow, or opacity when blended
#endif

#if THINNED
flat out float opacity;
#endif

#if COVERED
// The likeness is drawn five times in one call: four strokes of its outline, shifted a little each way on the
// screen, then the likeness itself on top.
const int OutlineStrokes = 4;
// Only what stands at least this far before it counts as cover: the paint and kerbs that rise a little above the
// ground under his shoes, and the ground just beside a stroke, do not.
const float CoverDepth = 0.25;
uniform vec4 outlineWidth;    // xy: in clip space
#define rimShare material[1].a
#define outlineColor material[2].rgb
#endif

#if LIT
const float GlowLight = 1.9;
const float SkyRim = 0.55;

out vec4 sunlit;    // what the sun adds where it is not shadowed; a: fog
#if SHADOW_TAPS > 0
out vec3 inShadowMap;
#endif
#if LAMPS_BY_PIXEL
out vec3 lampAlbedo;
out vec3 lampPlace;
flat out vec3 lampNormal;
#endif

void light(vec3 place, vec3 n, vec3 albedo, float glow)
{
    vec3 around = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5)
        + fillLight.rgb * max(dot(n, toFill.xyz), 0.0)
        + glow * GlowLight;
#if LAMPS_BY_PIXEL
    lampAlbedo = albedo;
    lampPlace = place;
    lampNormal = n;
#elif LAMPS > 0
    around += lampLight(place, n);
#endif

    // The sky's rim spares what faces up, or the far ground would shine.
    float edge = 1.0 - abs(dot(n, normalize(eye.xyz - place)));
    edge *= edge;
    vec3 rim = (albedo + 0.06) * skyLight.rgb * (SkyRim * edge * (1.0 - n.y * n.y)) + rimColor * (edge * 2.0);

    float facingSun = max(dot(n, toSun.xyz), 0.0);
    vec3 sun = sunLight.rgb * (facingSun * (1.4 - 0.4 * facingSun));
    shaded.rgb = albedo * (around + sun * (1.0 - sunLight.a)) + rim + emission;
    sunlit = vec4(albedo * sun * sunLight.a, dot(fogRamp, vec4(place, 1.0)));
#if SHADOW_TAPS > 0
    inShadowMap = (worldToShadow * vec4(place + n * toSun.w, 1.0)).xyz;
#endif
}
#endif

void main()
{
#if SKINNED
    int first = int(bone) * 3;
#else
    const int first = 0;
#endif
    mat3x4 toWorld = mat3x4(pose[first], pose[first + 1], pose[first + 2]);
    vec3 place = vec4(position, 1.0) * toWorld;
#if COVERED
    // Brought nearer along the line of sight, which moves it in depth alone.
    vec3 toEye = eye.xyz - place;
    gl_Position = viewProjection * vec4(place + toEye * min(CoverDepth * inversesqrt(dot(toEye, toEye)), 1.0), 1.0);
#else
    gl_Position = viewProjection * vec4(place, 1.0);
#endif

#if !DEPTH_ONLY
    vec3 paint = color.rgb * tint.rgb;
    shaded.a = color.a * (OPAQUE == 1 ? glowScale : tint.a);
#if THINNED
    opacity = tint.a;
#endif
#if COVERED
    // One flat colour, lighter toward the outline, so that the limbs still read against the body.
    vec3 facing = vec4(normal, 0.0) * toWorld;
    facing *= inversesqrt(dot(facing, facing) + 1e-12);
    float edge = 1.0 - abs(dot(facing, normalize(eye.xyz - place)));
    shaded = vec4(mix(tint.rgb, vec3(1.0), edge * edge * rimShare), 0.0);
    if (gl_InstanceID < OutlineStrokes)
    {
        vec2 way = vec2((gl_InstanceID & 1) == 0 ? 1.0 : -1.0, (gl_InstanceID & 2) == 0 ? 1.0 : -1.0);
        gl_Position.xy += way * outlineWidth.xy * gl_Position.w;
        shaded.rgb = outlineColor;
    }
#elif LIT
    vec3 facing = vec4(normal, 0.0) * toWorld;
    light(place, facing * inversesqrt(dot(facing, facing) + 1e-12), paint * paint, OPAQUE == 1 ? shaded.a : 0.0);
#else
    shaded.rgb = paint + sqrt(emission);
#endif
#endif
}
