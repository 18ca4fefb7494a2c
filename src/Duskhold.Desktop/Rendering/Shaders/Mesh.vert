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
out vec4 surface;
#if LIT
out vec3 place;
out vec3 facing;
#endif
#endif

void main()
{
#if SKINNED
    int first = int(bone) * 3;
#else
    const int first = 0;
#endif
    mat3x4 toWorld = mat3x4(pose[first], pose[first + 1], pose[first + 2]);
    vec3 world = vec4(position, 1.0) * toWorld;
    gl_Position = viewProjection * vec4(world, 1.0);

#if !DEPTH_ONLY
    surface = color;
#if LIT
    place = world;
    facing = vec4(normal, 0.0) * toWorld;
#endif
#endif
}
