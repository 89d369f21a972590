// Depth from the sun in metres, and its square.
#include mesh.glsl

PASSED float vDepth;

#ifdef VERTEX
uniform mat4 worldToShadow;
uniform float depthRange;

void main()
{
    vec3 seen = (worldToShadow * vec4(position, 1.0)).xyz;
    vDepth = seen.z;
    gl_Position = vec4(seen.xy * 2.0 - 1.0, seen.z / depthRange, 1.0);
}
#endif

#ifdef FRAGMENT
out vec2 moments;

void main()
{
    moments = vec2(vDepth, vDepth * vDepth);
}
#endif
