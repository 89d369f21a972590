// Depth from the sun, and nothing else.
#include mesh.glsl

#ifdef VERTEX
uniform mat4 worldToShadow;
uniform float depthRange;

void main()
{
    vec3 seen = (worldToShadow * vec4(position, 1.0)).xyz;
    gl_Position = vec4(seen.xy * 2.0 - 1.0, seen.z / depthRange, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
}
#endif
