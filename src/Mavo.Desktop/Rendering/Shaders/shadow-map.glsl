// How the shadow map keeps each texel's mean depth and the spread of the depths about it, in sixteen bits each, as
// fractions of the map's depths.
vec2 packedMoments(float mean, float spread, float depth)
{
    return vec2(mean / depth * 0.5 + 0.5, spread / depth);
}

// The mean in metres from the middle of the map, and the variance about it.
vec2 unpackedMoments(vec2 kept, float depth)
{
    float spread = kept.y * depth;
    return vec2((kept.x * 2.0 - 1.0) * depth, spread * spread);
}
