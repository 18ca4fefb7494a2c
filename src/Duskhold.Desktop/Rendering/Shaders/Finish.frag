in vec2 uv;
out vec4 result;

uniform sampler2D source;
uniform sampler2D bloom;
uniform vec4 finish;
#define texel finish.xy
#define vignette finish.z
#define leastAlpha finish.w

const float BloomStrength = 1.1;

#if SMOOTH_EDGES
float brightness(vec2 offset)
{
    return dot(texture(source, uv + offset * texel).rgb, vec3(0.35, 0.5, 0.15));
}

// Finds the direction of an edge from the pixel's four corners and blurs along it, never across it.
vec4 scene()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    along /= min(abs(along.x), abs(along.y)) * 3.0 + max(abs(along.x), abs(along.y)) * 0.7 + 0.02;
    along *= texel;
    return 0.5 * (texture(source, uv + along) + texture(source, uv - along));
}
#else
vec4 scene()
{
    return texelFetch(source, ivec2(gl_FragCoord.xy), 0);
}
#endif

void main()
{
    vec4 color = scene();
#if BLOOM
    color.rgb += texture(bloom, uv).rgb * BloomStrength * (1.0 - 0.75 * color.rgb);
#endif
    vec2 fromMiddle = uv - 0.5;
    color.rgb *= 1.0 - vignette * smoothstep(0.08, 0.6, dot(fromMiddle, fromMiddle));
    result = vec4(color.rgb, max(color.a, leastAlpha));
}
