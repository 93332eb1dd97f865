// The material's texture holds the depth of the water in its red channel and the nearness of a shore in its green.

#include "air.glsl"
#include "shadows.glsl"

uniform sampler2D tMain;
uniform vec4 uSkyAmbient;
uniform vec4 uEffectColor; // the colour of the shallows

in vec3 vFromEye;
in vec2 vUv;
in vec4 vColor;
out vec4 result;

void main()
{
    float time = uTime.x, range = length(vFromEye);
    vec3 view = vFromEye / range;
    vec2 place = vFromEye.xz + uEye.xz;
    vec4 swell = texture(tNoise, place * 0.013 + time * vec2(0.006, 0.004));
    vec4 ripple = texture(tNoise, place.yx * 0.057 + swell.rg * 0.05 - time * vec2(0.017, 0.021));
    vec2 slope = (swell.rg - 0.5) * 0.45 + (ripple.gr - 0.5) * 0.55;
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));

    vec2 bed = texture(tMain, vUv).rg;
    float depth = bed.r, shore = bed.g;
    float lit = texture(tFarShadow, vFarShadow);
    vec3 daylight = uSkyAmbient.rgb + uSunColor.rgb * (0.15 + 0.65 * lit * max(dot(normal, uSunDirection.xyz), 0.0));
    vec3 light = toLinear(mix(uEffectColor.rgb, vColor.rgb, depth * (2.0 - depth))) * daylight;

    vec3 mirrored = reflect(view, normal);
    mirrored.y = abs(mirrored.y) + 0.06;
    float grazing = 1.0 - abs(dot(normal, view));
    float squared = grazing * grazing;
    float mirror = 0.03 + 0.6 * squared * squared * grazing;
    float offSun = (1.0 - dot(normalize(mirrored), uSunDirection.xyz)) * 260.0 + 1.0;
    light = mix(light, skyColor(mirrored), mirror) + uSunColor.rgb * (lit * 7.0 / (offSun * offSun));

    // Lines of surf roll in towards the shore and break up; a rim of froth always clings to it.
    float surf = sin(shore * 15.0 - time * 1.1 + swell.b * 9.0) * 0.5 + 0.5;
    float tatters = (ripple.a - 0.5) * 0.6 * min(shore * 3.0, 1.0);
    float foam = smoothstep(0.56, 0.74, shore * (0.42 + 0.34 * surf + 0.3 * shore * shore) + tatters);
    light = mix(light, daylight * 1.25 + 0.12, foam * 0.9);

    float haze = hazeAt(range);
    vec3 color = mix(develop(mix(light, skyColor(view), haze)), uFogColor.rgb, fogAt(range));
    float cover = min(0.42 + depth * 1.7 + mirror + foam + haze, 1.0);
    result = vec4(color * cover, cover);
}
