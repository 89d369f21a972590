// Softens the shadow map.
#include screen.glsl

#ifdef VERTEX
void main()
{
    coverScreen();
}
#endif

#ifdef FRAGMENT
uniform sampler2D source;
uniform vec2 texel;
out vec2 moments;

vec2 beside(float x, float y)
{
    return textureLod(source, (gl_FragCoord.xy + vec2(x, y)) * texel, 0.0).rg;
}

void main()
{
    // Each lookup falls between texels, so these four, set like a pinwheel, weigh a round patch of thirteen.
    moments = 0.25 * (beside(1.3, 0.5) + beside(-0.5, 1.3) + beside(-1.3, -0.5) + beside(0.5, -1.3));
}
#endif
