// Particles, lines and blob shadows: unlit cut-outs from the sheet of shapes.
#include view.glsl

PASSED vec2 vUv;
PASSED vec4 vColor;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    vUv = uv;
    vColor = vec4(color.rgb, color.a * (1.0 - clamp(fogAt(gl_Position.w), 0.0, fogRamp.z)));
}
#endif

#ifdef FRAGMENT
uniform sampler2D shapes;
out vec4 pixel;

void main()
{
    vec2 shape = textureLod(shapes, vUv, 0.0).rg;
    pixel = vec4(vColor.rgb * shape.g, vColor.a * shape.r);
}
#endif
