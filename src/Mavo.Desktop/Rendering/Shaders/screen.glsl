// One triangle that covers the target at the far plane, made from vertex numbers alone.
noperspective PASSED vec2 vScreen;

#ifdef VERTEX
void coverScreen()
{
    vScreen = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    gl_Position = vec4(vScreen, 1.0, 1.0);
}
#endif
