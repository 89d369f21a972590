// The level's baked light as a point on a surface reads it: the sun that the shadow map lets through, and how crowded
// the contact grid is round it. A flat face's pixels read both from one map that these fill once (face-light.glsl).
#include shadow-map.glsl

// How far off a surface the shadow map is read, so that the surface does not shade itself.
const float shadowOffset = 0.09;

#ifdef FRAGMENT
uniform sampler2D shadowMap;
uniform sampler2DArray contactBands;

// The map holds the blurred mean depth and its variance, from which one lookup gives a soft edge.
// at: on the map, and depth from the sun; mapDepth: the depth of the map where it is empty.
float sunReachAt(vec3 at, float mapDepth)
{
    const float leastVariance = 0.003;
    const float bleed = 0.25;
    vec2 moments = unpackedMoments(textureLod(shadowMap, at.xy, 0.0).rg, mapDepth);
    float variance = max(moments.y, leastVariance);
    float behind = max(min(at.z, mapDepth) - moments.x, 0.0);
    vec2 offCentre = abs(at.xy - 0.5);
    float reach = (variance / (variance + behind * behind) - bleed) / (1.0 - bleed);
    bool isOffMap = max(offCentre.x, offCentre.y) > 0.5;
    return isOffMap ? 1.0 : max(reach, 0.0);
}

// How crowded the grid is round a point, filtered between its cells: a band holds four layers, each a step above the
// last, and its lowest is the highest of the band below.
// at: in the grid's cells, as parts of its size; layers: how many it has.
float crowdingAt(vec3 at, float layers)
{
    const float bandStep = 3.0;
    float layer = clamp(at.y * layers - 0.5, 0.0, layers - 1.0);
    float band = floor(layer / bandStep);
    vec4 weights = max(1.0 - abs(layer - band * bandStep - vec4(0.0, 1.0, 2.0, 3.0)), 0.0);
    return dot(textureLod(contactBands, vec3(at.xz, band), 0.0), weights);
}

// What the contact takes from the light of a surface so crowded.
vec3 darkenedBy(float crowding)
{
    return 1.0 - crowding * vec3(0.46, 0.52, 0.34);
}
#endif
