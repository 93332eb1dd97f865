layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

uniform mat4 uViewProjection;
uniform vec4 uEye;
uniform vec4 uColor;
uniform vec4 uTiling;

out vec3 vFromEye;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vFromEye = aPosition - uEye.xyz;
    vUv = aUv * uTiling.xy + uTiling.zw;
    vColor = aColor * uColor;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
