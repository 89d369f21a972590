// The vertex of a mesh and its way into the world. Merged level geometry (BAKED) is there already.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in float joint;
layout(location = 3) in float glow;
layout(location = 4) in vec4 color;
#ifdef FACE
layout(location = 5) in vec2 facePlace; // where a corner of a flat face lies in the faces' map
#endif

#ifdef BAKED
void place(out vec3 world, out vec3 facing)
{
    world = position;
    facing = normal;
}
#else
// Three rows for each joint.
#ifdef JOINTED
uniform vec4 pose[3 * 64];
#else
uniform vec4 pose[3];
#endif

void place(out vec3 world, out vec3 facing)
{
#ifdef JOINTED
    int row = 3 * int(joint);
#else
    const int row = 0;
#endif
    mat3x4 toWorld = mat3x4(pose[row], pose[row + 1], pose[row + 2]);
    world = vec4(position, 1.0) * toWorld;
    facing = vec4(normal, 0.0) * toWorld;
    facing *= inversesqrt(dot(facing, facing) + 1e-12);
}
#endif
#endif
