// Bakes the light that the level leaves on one flat face into its frame of the faces' map: the sun's reach in red and
// the crowding in green, each read as the level's shader reads it off a surface that faces that way.
#include baked-light.glsl

PASSED vec3 vWorld;

#ifdef VERTEX
uniform vec4 frame;  // where the frame lies in the map, from -1 to 1: the first corner, then the last
uniform vec3 origin; // the point in the world at its first corner
uniform vec3 across; // from there to the next corner in x of the map, and in y
uniform vec3 along;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vWorld = origin + corner.x * across + corner.y * along;
    gl_Position = vec4(mix(frame.xy, frame.zw, corner), 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform mat4 worldToShadow;
uniform float shadowDepth;
uniform vec4 contactOrigin;
uniform vec4 contactScale;
uniform vec3 facing;
// The face's corners in the world: the texels round its edges read its light at the edge, as its pixels there would.
uniform vec3 least;
uniform vec3 most;
out vec2 light;

void main()
{
    vec3 at = clamp(vWorld, least, most);
    vec3 onShadow = (worldToShadow * vec4(at + facing * shadowOffset, 1.0)).xyz;
    vec3 onContact = (at + facing * contactOrigin.w - contactOrigin.xyz) * contactScale.xyz;
    light = vec2(sunReachAt(onShadow, shadowDepth), crowdingAt(onContact, contactScale.w));
}
#endif
