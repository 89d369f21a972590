// A mesh in one flat colour, swollen by a width on screen: the ink outline and the highlight.
#include view.glsl
#include mesh.glsl

#ifdef VERTEX
uniform float width;

void main()
{
    vec3 world, facing;
    place(world, facing);
    world += facing * width;
    // Pushed back along the line of sight, so that no line shows where two parts merely meet.
    world += normalize(world - eye.xyz) * width * 2.0;
    gl_Position = viewProjection * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
uniform vec4 ink;
out vec4 pixel;

void main()
{
    pixel = ink;
}
#endif
