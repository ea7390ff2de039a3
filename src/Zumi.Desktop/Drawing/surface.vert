layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
// A mesh's normal, or a batched vertex's greyness and edge.
layout(location = 3) in vec3 extra;

uniform mat4 ToClip;
uniform mat4 ToView;
uniform mat4 NormalToView;
uniform mat4 ToWorld;
uniform vec4 Tint;

out vec2 surfaceUv;
out vec4 surfaceColor;
out vec3 surfaceExtra;
out vec3 viewPosition;
out vec3 localPosition;
out float height;

void main()
{
    gl_Position = ToClip * vec4(position, 1.);
    surfaceUv = uv;
    surfaceColor = color * Tint;
    viewPosition = (ToView * vec4(position, 1.)).xyz;
    height = (ToWorld * vec4(position, 1.)).y;
#ifdef Mesh
    surfaceExtra = mat3(NormalToView) * extra;
    localPosition = position;
#else
    surfaceExtra = extra;
    localPosition = vec3(uv, 0.);
#endif
}
