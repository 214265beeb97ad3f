// Everything that is not lit. Variants: FLAT, OVERLAY, SKY, GLOW, SOFT, BEAM, GHOST, PATH, BLOB.
#include "Common.glsl"

VARYING vec4 paint;
VARYING vec3 local;
VARYING vec3 world;

#ifdef VERTEX
uniform vec4 _BaseTint, _GlobalBlobShadowsColor;
uniform float _GlobalCameraZOffset;

void main()
{
    local = position;
    world = worldPosition();
    paint = color * tint * _BaseTint;
#if defined(BEAM) || defined(FLAT)
    paint = color * mix(tint, endTint, saturated(position.y + 0.5)) * _BaseTint;
#endif
#ifdef GHOST
    float rim = 1.0 - abs(dot(worldNormal(), normalize(eye - world)));
    paint = vec4(mix(paint.rgb, vec3(0.75, 0.95, 1.0), 0.45 + 0.5 * rim), 0.4 + 0.45 * rim + 0.06 * sin(time * 5.0));
#endif
#ifdef BLOB
    paint = _GlobalBlobShadowsColor * tint;
    world += normalize(eye - world) * _GlobalCameraZOffset;
#endif
    gl_Position = toClip * vec4(world, 1.0);
#ifdef OVERLAY
    gl_Position.z *= 0.25;
#endif
#ifdef SKY
    gl_Position.z = gl_Position.w * 0.99999;
#endif
}
#else
uniform vec3 _PointPosition;
uniform float _Hardness;

void main()
{
    pixel = paint;
#if defined(FLAT) || defined(SKY)
    pixel.a = 1.0;
#endif
#ifdef SOFT
    float inside = saturated((1.0 - 4.0 * dot(local.xy, local.xy)) * (1.0 + _Hardness));
    pixel.a *= inside * inside;
#endif
#ifdef BLOB
    pixel.a *= smoothstep(0.25, 0.03, dot(local.xz, local.xz));
#endif
#ifdef BEAM
    // A white core in a coloured halo, with pulses running along it.
    float near = 1.0 - abs(local.x) * 2.0;
    near *= 0.95 + 0.05 * sin((world.x + world.z) * 5.0 - time * 14.0);
    pixel = vec4(mix(paint.rgb, vec3(1.0), smoothstep(0.72, 0.92, near)), paint.a * saturated(near * near * 2.2));
#endif
#ifdef PATH
    pixel.a *= 0.72 + 0.28 * sin(distance(world.xz, _PointPosition.xz) * 2.5 - time * 6.0);
#endif
}
#endif
