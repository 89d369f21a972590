// What every 3D shader knows of the camera and the scene. Mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;
    vec4 toSun;         // w: the depth of the shadow map where it is empty
    vec4 sunColor;
    vec4 shadeAbove;
    vec4 shadeBelow;
    vec4 fogColor;
    vec4 fogRamp;       // fog = depth * x + y, at most z
    vec4 contactOrigin; // w: how far off a surface the grid is read
    vec4 contactScale;  // w: the layers of the grid
};

float fogAt(float depth)
{
    return depth * fogRamp.x + fogRamp.y;
}

vec3 fogged(vec3 color, float fog)
{
    return mix(color, fogColor.rgb, clamp(fog, 0.0, fogRamp.z));
}
