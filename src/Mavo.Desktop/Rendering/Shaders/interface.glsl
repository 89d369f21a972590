// The interface's premultiplied sprites and glyphs; with PLAIN, untextured rectangles; with SAMPLED, a live view whose
// samples are averaged here.
PASSED vec2 vUv;
flat PASSED vec4 vColor;

#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main()
{
    gl_Position = position;
    vUv = uv;
    vColor = color;
}
#endif

#ifdef FRAGMENT
#ifdef SAMPLED
uniform sampler2DMS picture;
uniform int samples;
#else
uniform sampler2D picture;
#endif
out vec4 pixel;

void main()
{
#if defined(PLAIN)
    pixel = vColor;
#elif defined(SAMPLED)
    ivec2 texel = ivec2(vUv * vec2(textureSize(picture)));
    vec4 sum = vec4(0.0);
    for (int sample = 0; sample < samples; sample++)
        sum += texelFetch(picture, texel, sample);
    pixel = sum / float(samples) * vColor;
#else
    pixel = texture(picture, vUv) * vColor;
#endif
}
#endif
