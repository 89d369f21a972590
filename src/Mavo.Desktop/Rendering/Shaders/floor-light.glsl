// Bakes the light that the level leaves on one floor into its frame of the floors' map: the sun's reach in red and
// the crowding in green, each read as the level's shader reads it off a surface that faces up.
#include baked-light.glsl

PASSED vec3 vWorld;

#ifdef VERTEX
uniform vec4 frame;  // where the frame lies in the map, from -1 to 1: the first corner, then the last
uniform vec4 ground; // the x and z in the world at those corners
uniform float height;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vWorld = vec3(mix(ground.x, ground.z, corner.x), height, mix(ground.y, ground.w, corner.y));
    gl_Position = vec4(mix(frame.xy, frame.zw, corner), 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform mat4 worldToShadow;
uniform float shadowDepth;
uniform vec4 contactOrigin;
uniform vec4 contactScale;
out vec2 light;

void main()
{
    vec3 onShadow = (worldToShadow * vec4(vWorld + vec3(0.0, shadowOffset, 0.0), 1.0)).xyz;
    vec3 onContact = (vWorld + vec3(0.0, contactOrigin.w, 0.0) - contactOrigin.xyz) * contactScale.xyz;
    light = vec2(sunReachAt(onShadow, shadowDepth), crowdingAt(onContact, contactScale.w));
}
#endif
