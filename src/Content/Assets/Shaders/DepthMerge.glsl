// Lays a picture that was drawn apart, with its depth, into the one being drawn: each of its pixels that is nearer wins.
#include "Common.glsl"

#ifdef VERTEX
void main() { gl_Position = vec4(position.xy * 2.0, 0.0, 1.0); }
#else
uniform sampler2D _MainTex, _DepthTex;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(_DepthTex, at, 0).r;

    // Where nothing was drawn, the depth is that of the clearing.
    if (depth == 1.0)
        discard;

    gl_FragDepth = depth;
    pixel = vec4(texelFetch(_MainTex, at, 0).rgb, 1.0);
}
#endif
