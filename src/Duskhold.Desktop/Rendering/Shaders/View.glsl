// What stays the same through one view. Laid out like ViewBlock.cs; colours are linear.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;           // xyz: place
    vec4 fogRamp;       // dotted with a place, gives the fog's thickness there
    vec4 fogColor;      // sRGB; a: 1 when the picture's alpha holds coverage, 0 when it holds bloom
    vec4 skyLight;
    vec4 groundLight;
    vec4 toSun;         // w: how far a shadow lookup steps off the surface
    vec4 sunLight;      // a: strength of the shadows
    vec4 toFill;        // w: one texel of the shadow map
    vec4 fillLight;
};
