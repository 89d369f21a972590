// The gradient behind everything.
#include screen.glsl

// The triangle lies at one depth, so nothing is laid on it in perspective, which a software renderer would work out
// at each of the screen's pixels.
noperspective PASSED vec3 vRay;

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

// Space is cut into cells, and a few of those that the sky's dome passes through hold a star.
float starlight(vec3 direction)
{
    vec3 at = direction * 60.0;
    vec3 scatter = fract(floor(at) * vec3(0.1031, 0.1137, 0.0973));
    float chance = fract(dot(scatter, scatter.yzx + 33.33) * (scatter.x + 7.0));
    vec3 offset = fract(at) - 0.5;
    return max(chance * 4.0 - 3.0, 0.0) * max(1.0 - 30.0 * dot(offset, offset), 0.0);
}

void main()
{
    vec3 direction = normalize(vRay);
    float rest = 1.0 - abs(direction.y);
    float haze = rest * rest * rest * rest;
    vec3 color = mix(direction.y > 0.0 ? zenith : nadir, horizon, haze);
#ifdef STARRY
    color += starlight(direction) * clamp(direction.y * 8.0, 0.0, 1.0);
#endif
    pixel = vec4(color, 1.0);
}
#endif
