in vec2 uv;
out vec4 result;

uniform sampler2D source;
uniform vec4 stride;

#if GATHER
// The scene's alpha says how much of a pixel's light spills over.
vec4 spill(vec2 offset)
{
    vec4 pixel = texture(source, uv + offset * stride.xy);
    return pixel * pixel.a;
}

void main()
{
    result = 0.25 * (spill(vec2(-1, -1)) + spill(vec2(1, -1)) + spill(vec2(-1, 1)) + spill(vec2(1, 1)));
}
#else
vec4 pair(float offset)
{
    return texture(source, uv + stride.xy * offset) + texture(source, uv - stride.xy * offset);
}

void main()
{
    result = texture(source, uv) * 0.16 + pair(1.45) * 0.23 + pair(3.4) * 0.125 + pair(5.4) * 0.065;
}
#endif
