// Colours as authored, without light: marks, particles, lines, sprites and the map.

#include "air.glsl"
#include "stipple.glsl"

uniform sampler2D tMain;
uniform vec4 uFinish; // y: one when the air hides it, z: 1 blended or 2 additive, w: least alpha of an opaque pixel
uniform vec4 uEmission;
uniform vec4 uEffect; // x: progress, y: width

in vec3 vFromEye;
in vec2 vUv;
in vec4 vColor;
out vec4 result;

void main()
{
    stipple();
    vec4 color = texture(tMain, vUv) * vec4(vColor.rgb, 1.0);
    float strength = vColor.a;
#ifdef CUTOUT
    if (color.a * strength < 0.5)
        discard;
#endif
#ifdef REVEAL
    if (vUv.x > uEffect.x)
        discard;
#endif
#ifdef RING
    float radius = length(vUv * 2.0 - 1.0);
    strength *= (1.0 - smoothstep(0.0, 0.12, abs(radius - uEffect.x * 0.88))) * (1.0 - uEffect.x * uEffect.x);
#endif
#ifdef SWEEP
    float band = mix(-uEffect.y, 1.0 + uEffect.y, uEffect.x) - (vUv.x * 0.7 + vUv.y * 0.3);
    color.rgb += color.a * 0.6 * max(1.0 - abs(band) / max(uEffect.y, 0.001), 0.0);
#endif

    float range = length(vFromEye);
    float haze = hazeAt(range) * uFinish.y, fog = fogAt(range) * uFinish.y;
    if (uFinish.z > 1.0)
    {
        vec3 added = color.rgb * strength * (1.0 - haze) * (1.0 - fog);
        result = vec4(added, 0.6 * max(added.r, max(added.g, added.b)));
        return;
    }

    vec3 air = mix(develop(uHorizon.rgb), uFogColor.rgb, fog);
    float hidden = max(haze, fog);
    result = uFinish.z > 0.0 ? vec4(mix(color.rgb, air * color.a, hidden), color.a) * strength
        : vec4(mix(color.rgb, air, hidden), max(uEmission.a, uFinish.w));
}
