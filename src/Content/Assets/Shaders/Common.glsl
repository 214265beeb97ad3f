// Shared by every shader. A file holds both stages; VERTEX is defined for the first.
// Uniforms that begin with an underscore are material or global values; the others come from the renderer.

uniform mat4 toClip;
uniform vec3 eye;
uniform float time;

// A shadow map holds heights above its lower boundary, as fractions of this.
uniform float _ShadowMapHeight;

float saturated(float x) { return clamp(x, 0.0, 1.0); }

#ifdef VERTEX
#define VARYING out

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 glowAndWind;
layout(location = 4) in vec4 toWorldX;
layout(location = 5) in vec4 toWorldY;
layout(location = 6) in vec4 toWorldZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 endTint;

vec3 worldPosition()
{
    vec4 p = vec4(position, 1.0);
    return vec3(dot(toWorldX, p), dot(toWorldY, p), dot(toWorldZ, p));
}

// By the cofactors, which stay right under uneven scale.
vec3 worldNormal()
{
    vec3 x = cross(toWorldY.xyz, toWorldZ.xyz);
    vec3 n = vec3(dot(x, normal), dot(cross(toWorldZ.xyz, toWorldX.xyz), normal), dot(cross(toWorldX.xyz, toWorldY.xyz), normal));
    return normalize(dot(x, toWorldX.xyz) < 0.0 ? -n : n);
}
#else
#define VARYING in

out vec4 pixel;
#endif
