// One direction of the blur that softens the shadow map.
#include screen.glsl

#ifdef VERTEX
void main()
{
    coverScreen();
}
#endif

#ifdef FRAGMENT
uniform sampler2D source;
uniform vec2 stride;
out vec2 moments;

void main()
{
    // Each side lookup falls between two texels, so three lookups weigh five.
    vec2 at = vScreen * 0.5 + 0.5;
    vec2 sides = textureLod(source, at - 1.2 * stride, 0.0).rg + textureLod(source, at + 1.2 * stride, 0.0).rg;
    moments = 0.375 * textureLod(source, at, 0.0).rg + 0.3125 * sides;
}
#endif
