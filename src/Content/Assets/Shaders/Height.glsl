// What the bake camera sees from above: the height of the topmost surface.
#include "Common.glsl"

VARYING float height;

#ifdef VERTEX
uniform vec3 _GridOffsetVector;

void main()
{
    vec3 world = worldPosition();
    height = (world.y + _GridOffsetVector.y) / _ShadowMapHeight;
    gl_Position = toClip * vec4(world, 1.0);
}
#else
void main() { pixel = vec4(height, height, height, 1.0); }
#endif
