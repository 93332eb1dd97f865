#include "placement.glsl"

layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish; // gloss, glow, share of the tint
layout(location = 10) in vec4 aTint;

uniform vec4 uEye;
uniform vec4 uColor;
uniform vec4 uFinish;
uniform vec4 uTiling;
uniform mat4 uNearShadow;
uniform mat4 uFarShadow;
uniform vec4 uShadowTexels; // xy: a texel of each map, zw: how far off its surface each is sampled, in metres

out vec3 vFromEye;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec2 vFinish;
out vec3 vNearShadow;
out vec3 vFarShadow;

void main()
{
    mat3x4 place = placement();
    vec3 world = vec4(aPosition, 1.0) * place;

    // Dividing by the squared scale keeps normals upright on stretched objects.
    mat3 axes = transpose(mat3(place));
    vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vNormal = normalize(axes * (aNormal / max(stretch, 1e-10)) + 1e-12);

    vFromEye = world - uEye.xyz;
    vUv = aUv * uTiling.xy + uTiling.zw;
    vColor = aColor * uColor * vec4(mix(vec3(1.0), aTint.rgb, aFinish.z), aTint.a);
    vFinish = vec2(max(aFinish.x, uFinish.x), aFinish.y);
    vNearShadow = (uNearShadow * vec4(world + vNormal * uShadowTexels.z, 1.0)).xyz;
    vFarShadow = (uFarShadow * vec4(world + vNormal * uShadowTexels.w, 1.0)).xyz;
    gl_Position = uViewProjection * vec4(world, 1.0);
}
