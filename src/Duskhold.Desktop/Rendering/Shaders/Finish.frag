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
float brightness(ivec2 pixel)
{
    pixel = clamp(pixel, ivec2(0), textureSize(source, 0) - 1);
    return dot(texelFetch(source, pixel, 0).rgb, vec3(0.35, 0.5, 0.15));
}

// Finds the direction of an edge from the pixel's four corners and blurs along it, never across it. A corner is
// the mean of the four pixels round it; eight single reads cost less than four smooth ones without a GPU.
vec4 scene()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float left = brightness(at + ivec2(-1, 0)), right = brightness(at + ivec2(1, 0));
    float below = brightness(at + ivec2(0, -1)), above = brightness(at + ivec2(0, 1));
    float belowLeft = brightness(at + ivec2(-1, -1)), belowRight = brightness(at + ivec2(1, -1));
    float aboveLeft = brightness(at + ivec2(-1, 1)), aboveRight = brightness(at + ivec2(1, 1));
    float rising = 0.25 * (right + above + aboveRight - left - below - belowLeft);
    float falling = 0.25 * (right + below + belowRight - left - above - aboveLeft);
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
