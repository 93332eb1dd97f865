#include "placement.glsl"

void main()
{
    gl_Position = uViewProjection * vec4(vec4(aPosition, 1.0) * placement(), 1.0);
}
