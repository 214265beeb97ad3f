// Turns the bake camera's heights into a shadow map. The map says how high the shadow reaches over each spot, so it
// falls rightly on walls and on whoever walks through it, though it is only a picture from above.
#include "Common.glsl"

VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = position.xy + 0.5;
    gl_Position = vec4(position.xy * 2.0, 0.0, 1.0);
}
#else
uniform sampler2D _MainTex;
uniform vec2 _UVCorrection;
uniform vec3 _TowardsSun;
uniform float _Pass;

// From a step on the ground to a step in the map.
vec2 inMap(vec2 way) { return (toClip * vec4(way.x, 0.0, way.y, 0.0)).xy * 0.5; }

float heightAt(vec2 spot) { return textureLod(_MainTex, spot * _UVCorrection, 0.0).r; }

// Walks towards the sun, in growing steps, looking for the obstacle whose shadow passes highest over this spot.
vec4 trace()
{
    float run = max(length(_TowardsSun.xz), 0.001);
    vec2 way = inMap(_TowardsSun.xz / run);
    float rise = _TowardsSun.y / run / _ShadowMapHeight;
    float top = 0.0;
    for (float i = 0.0; i < 32.0; i++)
    {
        float t = 0.06 + i * (0.05 + i * 0.0035);
        top = max(top, heightAt(uv + way * t) - rise * t);
    }

    return vec4(top, heightAt(uv), 0.0, 1.0);
}

// Softens the shadow's edge, and measures how much the spot is hemmed in.
vec4 soften()
{
    const float TAPS = 12.0;
    vec2 own = textureLod(_MainTex, uv, 0.0).rg;
    float mean = own.r, greatest = own.r, around = 0.0;
    for (float i = 0.0; i < TAPS; i++)
    {
        vec2 way = inMap(vec2(cos(i * 2.39996), sin(i * 2.39996)) * sqrt((i + 0.5) / TAPS));
        float top = textureLod(_MainTex, uv + way * 0.11, 0.0).r;
        mean += top;
        greatest = max(greatest, top);
        vec2 pair = vec2(textureLod(_MainTex, uv + way * 0.5, 0.0).g, textureLod(_MainTex, uv - way * 0.5, 0.0).g);

        // A drop does not make up for a wall, and a tower hems in no more than a wall does.
        pair = clamp(pair, own.g - 0.1 / _ShadowMapHeight, own.g + 0.9 / _ShadowMapHeight);
        around += pair.x + pair.y;
    }

    return vec4(mean / (TAPS + 1.0), around / (2.0 * TAPS), greatest, 1.0);
}

void main()
{
    if (_Pass == 0.0)
        pixel = trace();
    else
        pixel = soften();
}
#endif
