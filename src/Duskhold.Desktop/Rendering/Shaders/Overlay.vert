layout(location = 0) in vec2 position;
layout(location = 1) in vec2 place;
layout(location = 2) in vec4 color;

// xy: clip units a pixel; z: 1 for a picture stored bottom row first
uniform vec4 frame;

out vec2 uv;
out vec4 tint;

void main()
{
    uv = vec2(place.x, mix(place.y, 1.0 - place.y, frame.z));
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4(position * frame.xy - 1.0, 0.0, 1.0);
}
