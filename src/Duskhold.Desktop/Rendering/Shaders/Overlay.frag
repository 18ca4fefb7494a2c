in vec2 uv;
in vec4 tint;
out vec4 result;

uniform sampler2D source;

void main()
{
#if TEXTURED
    // Leaning toward the larger mipmap keeps icons crisp.
    result = texture(source, uv, -0.4) * tint;
#else
    result = tint;
#endif
}
