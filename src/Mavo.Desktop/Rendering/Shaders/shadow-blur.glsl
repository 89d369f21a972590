// Makes the shadow map: the mean depth round each texel, and how far the depths spread about it.
#include screen.glsl
#include shadow-map.glsl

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

vec2 blade(vec2 centre, vec2 along)
{
    vec2 across = vec2(-along.y, along.x);
    return 0.35 * (beside(centre + along) + beside(centre + along + across))
        + 0.15 * (beside(centre + 2.0 * along) + beside(centre + 2.0 * along + across));
}

// Four blades, set like a pinwheel, weigh a round patch: the mean and the spread about it.
vec2 weighed(vec2 centre)
{
    vec2 sums = 0.25
        * (blade(centre, vec2(1, 0)) + blade(centre, vec2(0, 1)) + blade(centre, vec2(-1, 0)) + blade(centre, vec2(0, -1)));
    return vec2(sums.x, sqrt(max(sums.y - sums.x * sums.x, 0.0)));
}

void main()
{
    vec2 here = weighed(vec2(0.0));
    // A lookup between texels blends their spreads, which leaves out how far the texels' means and spreads differ,
    // as blending variances would not. On average over a texel that comes to a sixth of the square of the slope.
    vec2 alongX = 0.5 * (weighed(vec2(1, 0)) - weighed(vec2(-1, 0)));
    vec2 alongY = 0.5 * (weighed(vec2(0, 1)) - weighed(vec2(0, -1)));
    float variance = here.y * here.y + (dot(alongX, alongX) + dot(alongY, alongY)) / 6.0;
    moments = packedMoments(here.x, sqrt(variance), depthRange);
}
#endif
