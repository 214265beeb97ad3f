// The four directional lights and the fake point lights. All are reckoned per vertex.

uniform vec3 _GlobalLightDirection, _GlobalLightDirectionContra, _GlobalLightDirectionAdd, _GlobalLightDirectionAddB;
uniform vec3 _MainLightDirection, _LightContraDirection, _LightAddDirection, _LightAddBDirection;
uniform vec3 _GlobalSunColor, _GlobalSunContraColor, _GlobalSunAddColor, _GlobalSunAddBColor;
uniform vec3 _FLAmbientColor;
uniform float _GlobalLightingMultiply, _LightingMultiply;

// A program has room for LIGHTS of them, at most MOST_LIGHTS; a draw that has fewer leaves the rest black.
uniform vec4 lightPlaces[MOST_LIGHTS];
uniform vec4 lightColors[MOST_LIGHTS];

// A room's own direction counts before the scene's. A camp interior has its own under the global names.
float facing(vec3 n, vec3 ofRoom, vec3 ofScene)
{
#ifdef INTERIOR
    return max(dot(n, ofScene), 0.0);
#else
    return max(dot(n, ofRoom == vec3(0.0) ? ofScene : ofRoom), 0.0);
#endif
}

// The light that shadows take away.
vec3 sunLight(vec3 n)
{
    float lit = facing(n, _MainLightDirection, _GlobalLightDirection);
    return _GlobalSunColor * (lit * _GlobalLightingMultiply * _LightingMultiply);
}

// A fake point light: its place and the inverse square of its range, and its colour.
vec3 lamp(vec4 place, vec3 color, vec3 world, vec3 n)
{
    vec3 way = place.xyz - world;
    float squared = dot(way, way);
    float reach = max(1.0 - squared * place.w, 0.0);
    return color * (reach * reach * max(0.55 + 0.45 * dot(n, way) * inversesqrt(squared + 0.01), 0.0));
}

// Written out once for each lamp with a fixed index: a software rasteriser fetches an element that a loop's counter picks
// for every vertex on its own, which costs several times the light itself.
#define LAMP(i) if (LIGHTS > i) light += lamp(lightPlaces[i], lightColors[i].rgb, world, n);
#if LIGHTS > MOST_LIGHTS || MOST_LIGHTS > 16
#error "fillLight writes out sixteen lamps"
#endif

// The light that they leave.
vec3 fillLight(vec3 world, vec3 n)
{
    vec3 light = _GlobalSunContraColor * facing(n, _LightContraDirection, _GlobalLightDirectionContra)
        + _GlobalSunAddColor * facing(n, _LightAddDirection, _GlobalLightDirectionAdd);
#ifndef INTERIOR
    light += _GlobalSunAddBColor * facing(n, _LightAddBDirection, _GlobalLightDirectionAddB);
#endif
    light = light * _GlobalLightingMultiply + _FLAmbientColor;

    LAMP(0) LAMP(1) LAMP(2) LAMP(3) LAMP(4) LAMP(5) LAMP(6) LAMP(7)
    LAMP(8) LAMP(9) LAMP(10) LAMP(11) LAMP(12) LAMP(13) LAMP(14) LAMP(15)

    return light * _LightingMultiply;
}
