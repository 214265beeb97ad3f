// Distance fog, and over it the height fog that cliffs fall away into. A colour's alpha is its opacity.

uniform vec2 _GlobalFogHeightInterval, _GlobalFogDistanceInterval;
uniform float _GlobalFogHeightPower, _GlobalFogDistancePower;
uniform vec4 _GlobalFogUpColor, _GlobalFogDownColor, _GlobalFogCloseColor, _GlobalFogFarColor;

// How far into each fog a point lies. It is clamped per pixel, so that tall faces need no extra vertices.
VARYING vec2 fogDepth;

#ifdef VERTEX
float shareOf(vec2 interval, float x) { return (x - interval.x) / max(interval.y - interval.x, 0.001); }

void measureFog(vec3 world)
{
    fogDepth = vec2(shareOf(_GlobalFogDistanceInterval, distance(world, eye)), 1.0 - shareOf(_GlobalFogHeightInterval, world.y));
}
#else
vec3 fogged(vec3 rgb)
{
    vec2 depth = clamp(fogDepth, 0.0, 1.0);
    vec4 far = mix(_GlobalFogCloseColor, _GlobalFogFarColor, depth.x);
    vec4 low = mix(_GlobalFogUpColor, _GlobalFogDownColor, depth.y);
    rgb = mix(rgb, far.rgb, min(depth.x * far.a * _GlobalFogDistancePower, 1.0));
    return mix(rgb, low.rgb, min(depth.y * low.a * _GlobalFogHeightPower, 1.0));
}
#endif
