// The gradient behind everything.
#include screen.glsl

PASSED vec3 vRay;

#ifdef VERTEX
uniform vec3 ahead;
uniform vec3 right;
uniform vec3 up;

void main()
{
    coverScreen();
    vRay = ahead + right * vScreen.x + up * vScreen.y;
}
#endif

#ifdef FRAGMENT
uniform vec3 zenith;
uniform vec3 horizon;
uniform vec3 nadir;
out vec4 pixel;

void main()
{
    float height = vRay.y * inversesqrt(dot(vRay, vRay));
    float rest = 1.0 - abs(height);
    pixel = vec4(mix(height > 0.0 ? zenith : nadir, horizon, rest * rest * rest * rest), 1.0);
}
#endif
