// The interface's premultiplied sprites and glyphs; with PLAIN, untextured rectangles. With LINEAR, for triangles whose
// corners all lie at one depth, as on the screen's canvases: their texture is then laid on evenly across the screen,
// which spares a software renderer the division at every pixel that perspective needs, for the same picture.
#ifdef LINEAR
noperspective
#endif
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
    // The pictures have no smaller copies to choose between, so none is chosen by how fast the texture shrinks.
    pixel = textureLod(picture, vUv, 0.0) * vColor;
#endif
}
#endif
