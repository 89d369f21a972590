// Makes the shadow map: the mean depth in metres round each texel, and the mean of its square.
#include screen.glsl

#ifdef VERTEX
void main()
{
    coverScreen();
}
#endif

#ifdef FRAGMENT
uniform sampler2D depths;
uniform vec2 lastTexel;
uniform float depthRange;
out vec2 moments;

vec2 beside(vec2 offset)
{
    ivec2 at = ivec2(clamp(gl_FragCoord.xy + offset, vec2(0.0), lastTexel));
    float metres = (texelFetch(depths, at, 0).r * 2.0 - 1.0) * depthRange;
    return vec2(metres, metres * metres);
}

vec2 blade(vec2 along)
{
    vec2 across = vec2(-along.y, along.x);
    return 0.35 * (beside(along) + beside(along + across)) + 0.15 * (beside(2.0 * along) + beside(2.0 * along + across));
}

void main()
{
    // Four blades, set like a pinwheel, weigh a round patch.
    moments = 0.25 * (blade(vec2(1, 0)) + blade(vec2(0, 1)) + blade(vec2(-1, 0)) + blade(vec2(0, -1)));
}
#endif
