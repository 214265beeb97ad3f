// Anti-aliases a finished picture by blurring each pixel along the edge that it lies on, if any.
#include "Common.glsl"

#ifdef VERTEX
void main() { gl_Position = vec4(position.xy * 2.0, 0.0, 1.0); }
#else
uniform sampler2D _MainTex;
uniform vec2 _PixelSize;

vec3 colorAt(vec2 offset) { return textureLod(_MainTex, (gl_FragCoord.xy + offset) * _PixelSize, 0.0).rgb; }

float brightnessAt(vec2 offset) { return dot(colorAt(offset), vec3(0.3, 0.59, 0.11)); }

void main()
{
    float rising = brightnessAt(vec2(0.5, 0.5)) - brightnessAt(vec2(-0.5, -0.5));
    float falling = brightnessAt(vec2(0.5, -0.5)) - brightnessAt(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);

    // The nearer an edge is to level or upright, the longer its steps, and the further the blur must reach.
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.035), -3.5, 3.5) * 0.4;
    pixel = vec4((colorAt(along) + colorAt(-along)) * 0.5, 1.0);
}
#endif
