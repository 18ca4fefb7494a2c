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

#ifdef LAMPS
#if LAMPS > 0
// Three rows a lamp, laid out like Lamp.cs.
uniform vec4 lamps[LAMPS * 3];

vec3 lampLight(vec3 place, vec3 n)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec4 source = lamps[i * 3];
        vec3 toLamp = source.xyz - place;
        float distanceSquared = dot(toLamp, toLamp) + 0.01;
        float inverseDistance = inversesqrt(distanceSquared);
        float reach = max(1.0 - distanceSquared * source.w, 0.0);
        if (i < SPOTS)
        {
            vec4 cone = lamps[i * 3 + 2];
            reach *= clamp(dot(toLamp, cone.xyz) * inverseDistance + cone.w, 0.0, 1.0);
        }

        // The light wraps a little, so that a beam held level still shows on the ground.
        sum += lamps[i * 3 + 1].rgb * (reach * reach * max(dot(n, toLamp) * inverseDistance * 0.7 + 0.3, 0.0));
    }

    return sum;
}
#endif
#endif
