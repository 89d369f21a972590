// The interface's premultiplied sprites and glyphs; with PLAIN, untextured rectangles.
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
uniform sampler2D picture;
out vec4 pixel;

void main()
{
#ifdef PLAIN
    pixel = vColor;
#else
    pixel = texture(picture, vUv) * vColor;
#endif
}
#endif
