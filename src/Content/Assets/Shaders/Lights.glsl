// The four directional lights and the fake point lights. All are reckoned per vertex.

uniform vec3 _GlobalLightDirection, _GlobalLightDirectionContra, _GlobalLightDirectionAdd, _GlobalLightDirectionAddB;
uniform vec3 _MainLightDirection, _LightContraDirection, _LightAddDirection, _LightAddBDirection;
uniform vec3 _GlobalSunColor, _GlobalSunContraColor, _GlobalSunAddColor, _GlobalSunAddBColor;
uniform vec3 _FLAmbientColor;
uniform float _GlobalLightingMultiply, _LightingMultiply;

uniform int lightCount;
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

// The light that they leave.
vec3 fillLight(vec3 world, vec3 n)
{
    vec3 light = _GlobalSunContraColor * facing(n, _LightContraDirection, _GlobalLightDirectionContra)
        + _GlobalSunAddColor * facing(n, _LightAddDirection, _GlobalLightDirectionAdd);
#ifndef INTERIOR
    light += _GlobalSunAddBColor * facing(n, _LightAddBDirection, _GlobalLightDirectionAddB);
#endif
    light = light * _GlobalLightingMultiply + _FLAmbientColor;

    for (int i = 0; i < lightCount; i++)
    {
        vec3 way = lightPlaces[i].xyz - world;
        float squared = dot(way, way);
        float reach = max(1.0 - squared * lightPlaces[i].w, 0.0);
        light += lightColors[i].rgb * (reach * reach * max(0.55 + 0.45 * dot(n, way) * inversesqrt(squared + 0.01), 0.0));
    }

    return light * _LightingMultiply;
}
