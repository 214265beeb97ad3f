// Everything that is lit. Variants: TERRAIN, FOLIAGE, TRANSPARENT, SHINY, WATER, CLOUD, INTERIOR.
// The pixel stage only samples and mixes, since it must be quick on a software rasteriser. FLAT_COLOUR, which only a
// measurement sets, leaves it the colour from the vertices alone: what the rasteriser costs with the same triangles.
#include "Common.glsl"
#include "Fog.glsl"

#if defined(TRANSPARENT) || defined(WATER)
#define BLENDED
#endif
#if defined(TERRAIN) && defined(HAS_GlobalGridTexture)
#define GRID
#endif
#if defined(TERRAIN) && defined(HAS_GlobalSandTex)
#define SAND
#endif

uniform sampler2D _MainTex, _StructureTex, _BakedShadowTexture, _RippleTex;
uniform sampler2D _GlobalCloudTex, _GlobalGridTexture, _GlobalSandTex, _GlobalWindTex;

// The surface's colour under the fill lights, and what the sun adds to that.
VARYING vec3 shaded;
VARYING vec3 sunny;
VARYING vec3 world;

// How much of corners and patterns shows through glow and haze.
VARYING float detail;
VARYING float opacity;
VARYING float upward;
VARYING vec3 shadowSpot;
VARYING float course;

// The same everywhere, but cheaper to work out per vertex: where a shadow's edge begins, how wide it is, and its colour.
flat VARYING vec2 shadowEdge;
flat VARYING vec3 shadowColor;

#ifdef VERTEX
#include "Lights.glsl"

uniform vec4 _BaseTint;
uniform vec3 _GlobalTerrainTint, _LeafTint, _WoodTint, _GlobalWindVector, _GridOffsetVector, _V3FakeDirection;
uniform vec2 _GlobalWindUV, _GlobalWindDirectionSpeed, _GridUV, _ShadowCrispy, _GlobalShadowCrispy;
uniform float _GlobalTerrainMultiply, _OffsetMultiply, _ActiveState, _FakeSpec, _FakeGloss, _ShadowPushUp, _GlobalShadowPushUp;
uniform vec3 _GlobalBakedShadowColor, _BakedShadowColor;
uniform float _UseBakedShadow;

vec3 swayed(vec3 p)
{
#if defined(FOLIAGE) && defined(HAS_GlobalWindTex)
    float gust = textureLod(_GlobalWindTex, (p.xz - _GlobalWindDirectionSpeed * time) * _GlobalWindUV, 0.0).r * 2.0 - 0.7;
    float flutter = 0.25 * sin(time * 2.3 + p.x * 1.7 + p.z * 1.3);
    p += _GlobalWindVector * ((gust + flutter) * glowAndWind.y * _OffsetMultiply);
#endif
    return p;
}

vec3 albedo()
{
    vec3 rgb = color.rgb * tint.rgb * _BaseTint.rgb;
#ifdef TERRAIN
    rgb *= _GlobalTerrainTint * _GlobalTerrainMultiply;
#endif
#ifdef FOLIAGE
    rgb *= mix(_WoodTint, _LeafTint, saturated(glowAndWind.y * 4.0));
#endif
    return rgb;
}

// Whatever can be used right now breathes light, most at its outline.
vec3 highlights(vec3 n, vec3 base)
{
    vec3 light = vec3(0.0);
#if defined(USES_ActiveState) || defined(SHINY)
    vec3 toEye = normalize(eye - world);
    float rim = 1.0 - max(dot(n, toEye), 0.0);
#endif
#ifdef USES_ActiveState
    light = (base * 0.25 + vec3(0.42, 0.34, 0.12) * (0.15 + rim * rim)) * (_ActiveState * (0.6 + 0.4 * sin(time * 3.5)));
#endif
#ifdef SHINY
    float glint = max(dot(n, normalize(toEye + normalize(_V3FakeDirection))), 0.0);
    light += (base * 0.5 + 0.5) * (_FakeSpec * (pow(glint, 16.0 * _FakeGloss) + 0.4 * rim * rim * rim));
#endif
    return light;
}

void main()
{
    world = swayed(worldPosition());
    vec3 n = worldNormal();
    vec3 base = albedo();
    float glow = glowAndWind.x;
#ifdef CLOUD
    glow = max(glow, 0.55);
#endif

    vec4 haze = distanceFog(world);
    detail = (1.0 - glow) * (1.0 - haze.a);
    shaded = mix(base * mix(fillLight(world, n), vec3(1.0), glow) + highlights(n, base), haze.rgb, haze.a);
    sunny = base * sunLight(n) * detail;
    opacity = color.a * tint.a * _BaseTint.a;
    upward = saturated(n.y * 2.0 - 0.6);
    course = 1.0 - glowAndWind.y;

#ifdef HAS_BakedShadowTexture
    vec3 spot = world + n * (_ShadowPushUp + _GlobalShadowPushUp) + _GridOffsetVector;
    shadowSpot = vec3(spot.xz * _GridUV, max(spot.y, 0.1));

    // Seen from above, an underside is buried in its own body.
    detail *= saturated(1.0 + 3.0 * n.y);

    // The room's settings apply within the scene's.
    vec2 edge = mix(_GlobalShadowCrispy.xx, _GlobalShadowCrispy.yy, _ShadowCrispy);
    shadowEdge = vec2(edge.x, max(edge.y - edge.x, 0.001));
    shadowColor = min(_BakedShadowColor + _GlobalBakedShadowColor, 1.0);
#else
    // Without a map, only what turns away from the sun can be shaded.
    shaded *= mix(vec3(1.0), _BakedShadowColor, 0.25 * _UseBakedShadow * detail * saturated(-dot(n, _GlobalLightDirection)));
#endif
    fogDepth = heightFogDepth(world);
    gl_Position = toClip * vec4(world, 1.0);
}
#else
uniform vec4 _GlobalCloudTint, _GlobalGridColor, _GlobalSandTint;
uniform vec3 _OutlineTint, _StructureTint;
uniform vec3 _GlobalGridOffsetVector, _GlobalSandDirectionSpeed, _GlobalSandDissortDirection;
uniform vec2 _StructureUVTiling, _GlobalCloudUV, _GlobalCloudDirectionSpeed, _GlobalGridUV;
uniform vec2 _GlobalSandUV, _GlobalSandUV2, _GlobalSandDissortRange;
uniform float _FlowHandle, _FlowDirection;

vec3 lit()
{
    vec3 sun = sunny;
#ifdef HAS_GlobalCloudTex
    float cloud = texture(_GlobalCloudTex, (world.xz - _GlobalCloudDirectionSpeed * time) * _GlobalCloudUV).r;
    sun *= mix(vec3(1.0), _GlobalCloudTint.rgb, cloud * _GlobalCloudTint.a);
#endif
#ifdef HAS_BakedShadowTexture
    // Red and blue: the mean and the greatest height that shadow reaches near here. Green: the height of the surroundings.
    vec3 above = texture(_BakedShadowTexture, shadowSpot.xy).rgb * _ShadowMapHeight - shadowSpot.z;
    float edge = max(above.b, 0.2);
    float shadow = saturated((above.r - edge * shadowEdge.x) / (edge * shadowEdge.y));
    float enclosed = clamp(above.g * 0.7 + 0.07, 0.0, 0.32);
    sun *= mix(vec3(1.0), shadowColor, shadow);
    return (shaded + sun) * mix(vec3(1.0), _OutlineTint, enclosed * detail);
#else
    return shaded + sun;
#endif
}

vec3 patterned(vec3 rgb)
{
    // Patterns lie on the ground and lean up the walls, so one projection serves both.
    vec2 pattern = world.xz + world.y * vec2(0.6, 0.8);
#ifdef HAS_MainTex
    rgb *= texture(_MainTex, pattern).rgb;
#endif
#ifdef HAS_StructureTex
    rgb *= mix(vec3(1.0), _StructureTint, (1.0 - texture(_StructureTex, pattern * _StructureUVTiling).r) * detail);
#endif
#ifdef GRID
    float line = texture(_GlobalGridTexture, (world.xz + _GlobalGridOffsetVector.xz) * _GlobalGridUV).r;
    rgb *= mix(vec3(1.0), _GlobalGridColor.rgb, line * _GlobalGridColor.a * upward * detail);
#endif
#ifdef SAND
    float gust = texture(_GlobalSandTex, (world.xz - _GlobalSandDissortDirection.xy * time) * _GlobalSandUV2).r;
    float ripple = mix(_GlobalSandDissortRange.x, _GlobalSandDissortRange.y, gust);
    float sand = texture(_GlobalSandTex, (world.xz - _GlobalSandDirectionSpeed.xy * time) * _GlobalSandUV + ripple).r;
    rgb = mix(rgb, _GlobalSandTint.rgb, sand * gust * _GlobalSandTint.a * upward * detail);
#endif
    return rgb;
}

void main()
{
#ifdef FLAT_COLOUR
    pixel = vec4(shaded + sunny, 1.0);
#else
    pixel = vec4(patterned(lit()), 1.0);
#endif
#ifdef BLENDED
    pixel.a = opacity;
#endif
#if defined(WATER) && !defined(FLAT_COLOUR)
    // A pool drifts; a fall streams down.
    vec2 spot = mix(vec2((world.x + world.z) * 0.8, world.y * 0.15 + time * 0.45), world.xz * 0.22, step(0.5, upward));
    float waves = (texture(_RippleTex, spot + time * 0.025).r + texture(_RippleTex, spot * 1.3 - time * 0.03 + 0.37).r) * 0.5;
    float crest = smoothstep(0.045, 0.0, abs(waves - 0.55));
    pixel.rgb = mix(pixel.rgb * (0.82 + 0.4 * waves), pixel.rgb * 0.6 + 0.5, crest * 0.55);

    // The flow is a soft edge that travels down a fall, or through a pool's waves; its direction says which side is wet.
    pixel.a *= saturated((_FlowHandle - mix(course, waves, upward)) / (_FlowDirection + 0.0001));
#endif
#ifndef FLAT_COLOUR
    pixel.rgb = inHeightFog(pixel.rgb);
#endif
}
#endif
