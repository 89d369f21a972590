// Surfaces in sun and shade. Colours are used as painted: one that faces the sun comes out as it went in.
// With NO_SHADOW or NO_CONTACT, baked surfaces that no shadow or no contact reaches, for which looking it up would
// change nothing.
// With FACE, baked floors, walls and tops of things that read both from the faces' map of that light, where each
// corner lies in it.
// With CUT, baked surfaces that may lie in the hole cut round the camera's subject.
#include view.glsl
#include mesh.glsl
#include baked-light.glsl

#ifdef BAKED
// The baked level's light is worked out at its corners as far as it can be: what shows in the shade (w: the turn to
// the sun), what the sun adds where it reaches (w: how far into the fog) and what glows. The fog is an even ramp of
// depth, which comes to each pixel exactly from the corners, so it rides in the sun's spare channel: that is cheaper
// for the software renderer than working each pixel's depth out.
PASSED vec4 vShade;
PASSED vec4 vSun;
#ifndef NO_CONTACT
PASSED vec3 vGlow;
#endif
#else
PASSED vec4 vPaint;   // w: opacity
PASSED vec4 vLight;   // turn to the sun, turn to the sky, glow, sheen
#endif
#ifdef FACE
#define NO_SHADOW
PASSED vec2 vFace;
#elif defined(BAKED) && !defined(NO_CONTACT)
PASSED vec3 vContact;
#endif
#ifndef NO_SHADOW
PASSED vec3 vShadow;
#endif
#ifdef CUT
PASSED vec4 vAcross;  // from the line of sight to the subject; w: how far along it
PASSED vec2 vBefore;  // how far before the subject, and above his feet
uniform vec4 cutAxis;   // from the eye to the subject, as a unit
uniform vec4 cutBefore; // an upright plane through the subject that faces the eye
uniform vec4 cutShape;  // x: (distance / radius)^2 of the hole at him; y: the height of his feet; z: edge sharpness
#endif

#ifdef VERTEX
uniform vec4 tint;
uniform float materialGlow;

void main()
{
    vec3 world, facing;
    place(world, facing);
    gl_Position = viewProjection * vec4(world, 1.0);
#ifndef NO_SHADOW
    vShadow = (worldToShadow * vec4(world + facing * shadowOffset, 1.0)).xyz;
#endif
    // LightReach weighs the sun the same way, to find the triangles that take none of it.
    float toLight = dot(facing, toSun.xyz) * 1.35 + 0.2;
    float toSky = facing.y * 0.5 + 0.5;
#ifdef BAKED
    vec3 lit = color.rgb * (1.0 - glow);
    vec3 shade = lit * mix(shadeBelow.rgb, shadeAbove.rgb, toSky);
    vSun = vec4(lit * sunColor.rgb, fogAt(gl_Position.w));
    vec3 glowing = color.rgb * glow;
#ifdef NO_CONTACT
    shade += glowing;
#else
    vGlow = glowing;
#endif
    vShade = vec4(shade, toLight);
#ifdef FACE
    vFace = facePlace;
#elif !defined(NO_CONTACT)
    vContact = (world + facing * contactOrigin.w - contactOrigin.xyz) * contactScale.xyz;
#endif
#ifdef CUT
    vec3 fromEye = world - eye.xyz;
    float along = dot(fromEye, cutAxis.xyz);
    vAcross = vec4(fromEye - along * cutAxis.xyz, along);
    vBefore = vec2(dot(world, cutBefore.xyz) + cutBefore.w, world.y - cutShape.y);
#endif
#else
    vLight.xy = vec2(toLight, toSky);
    vec3 toEye = normalize(eye.xyz - world);
    vPaint = color * tint;
    // Whatever moves is also lit from the camera, so that a face never turns muddy in the shade or at night.
    float fill = 0.45 * max(dot(facing, toEye), 0.0);
    vLight.zw = vec2(max(fill, max(glow, materialGlow)), dot(facing, normalize(toEye + toSun.xyz)));
#endif
}
#endif

#ifdef FRAGMENT
#ifdef FACE
uniform sampler2D faceLight;
#endif
out vec4 pixel;

float sunReach()
{
#ifdef NO_SHADOW
    return 1.0;
#else
    return sunReachAt(vShadow, toSun.w);
#endif
}

// How far into the fog this pixel lies, from its distance ahead of the eye.
float fog()
{
    return fogAt(1.0 / gl_FragCoord.w);
}

#ifdef CUT
// What stands between the eye and the subject is left out in a round hole around him, with a dithered edge.
void cutAway()
{
    float spread = dot(vAcross.xyz, vAcross.xyz) * cutShape.x / (vAcross.w * vAcross.w);
    float cut = min(3.0 * (1.0 - spread), min(vBefore.x, vBefore.y) * cutShape.z);
    float dither = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    if (cut > dither)
        discard;
}
#endif

void main()
{
#ifdef CUT
    cutAway();
#endif
#ifdef FACE
    vec2 light = textureLod(faceLight, vFace, 0.0).rg;
    vec3 lit = (vShade.rgb + vSun.rgb * (clamp(vShade.w, 0.0, 1.0) * light.r)) * darkenedBy(light.g) + vGlow;
    pixel = vec4(fogged(lit, vSun.w), 1.0);
#elif defined(BAKED)
    vec3 lit = vShade.rgb + vSun.rgb * (clamp(vShade.w, 0.0, 1.0) * sunReach());
#ifndef NO_CONTACT
    lit = lit * darkenedBy(crowdingAt(vContact, contactScale.w)) + vGlow;
#endif
    pixel = vec4(fogged(lit, vSun.w), 1.0);
#else
    float sun = clamp(vLight.x, 0.0, 1.0) * sunReach();
    vec3 light = mix(shadeBelow.rgb, shadeAbove.rgb, vLight.y) + sunColor.rgb * sun;
    float sheen = clamp((vLight.w - 0.9) * 10.0, 0.0, 1.0);
    vec3 lit = vPaint.rgb * mix(min(light, 1.06), vec3(1.0), vLight.z) + 0.1 * sheen * sheen * sun;
    pixel = vec4(fogged(lit, fog()), vPaint.a);
#endif
}
#endif
