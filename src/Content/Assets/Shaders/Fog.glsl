// Distance fog, and over it the height fog that cliffs fall away into. A colour's alpha is its opacity.

uniform vec2 _GlobalFogHeightInterval, _GlobalFogDistanceInterval;
uniform float _GlobalFogHeightPower, _GlobalFogDistancePower;
uniform vec4 _GlobalFogUpColor, _GlobalFogDownColor, _GlobalFogCloseColor, _GlobalFogFarColor;

// How deep in the height fog a point lies. It is clamped per pixel, so that tall cliffs need no extra vertices.
VARYING float fogDepth;

#ifdef VERTEX
float shareOf(vec2 interval, float x) { return (x - interval.x) / max(interval.y - interval.x, 0.001); }

float heightFogDepth(vec3 world) { return 1.0 - shareOf(_GlobalFogHeightInterval, world.y); }

vec4 distanceFog(vec3 world)
{
    float depth = saturated(shareOf(_GlobalFogDistanceInterval, distance(world, eye)));
    vec4 fog = mix(_GlobalFogCloseColor, _GlobalFogFarColor, depth);
    return vec4(fog.rgb, min(depth * fog.a * _GlobalFogDistancePower, 1.0));
}
#else
vec3 inHeightFog(vec3 rgb)
{
    float depth = saturated(fogDepth);
    vec4 fog = mix(_GlobalFogUpColor, _GlobalFogDownColor, depth);
    return mix(rgb, fog.rgb, min(depth * fog.a * _GlobalFogHeightPower, 1.0));
}
#endif
