#include "air.glsl"

uniform vec4 uSkyRays[3]; // the view's forward, and its right and up scaled to the screen's edge
uniform vec4 uClouds;     // xy: cosine and sine of the sky's rotation, z: cover
uniform vec4 uFinish;     // w: alpha to write

in vec2 vUv;
out vec4 result;

float cloudAt(vec2 place)
{
    return textureLod(tNoise, place, 0.0).b;
}

vec3 withClouds(vec3 sky, vec3 direction, float sunward)
{
    mat2 turn = mat2(uClouds.x, uClouds.y, -uClouds.y, uClouds.x);
    vec2 place = turn * direction.xz * (0.2 / (max(direction.y, 0.0) + 0.2)) + uTime.x * vec2(0.0009, 0.0004);
    float density = cloudAt(place);
    float towardsSun = cloudAt(place + turn * (uSunDirection.xz * 0.012 - direction.xz * 0.01));
#ifdef FINE
    density += (cloudAt(place * 4.3 - uTime.x * 0.002) - 0.5) * 0.13;
#endif

    float edge = 1.0 - uClouds.z;
    float cover = smoothstep(edge, edge + 0.1, density) * smoothstep(0.03, 0.22, direction.y);
    float shade = clamp((towardsSun - edge) * 2.6 + (towardsSun - density) * 5.0, 0.0, 1.0);
    vec3 bright = uHorizon.rgb * 0.55 + uSunColor.rgb * (0.72 + 0.6 * sunward);
    vec3 dark = mix(uHorizon.rgb, uZenith.rgb, 0.28) * 0.85 + uSunColor.rgb * 0.1;
    return mix(sky, mix(bright, dark, shade), cover * 0.93);
}

void main()
{
    vec2 screen = vUv * 2.0 - 1.0;
    vec3 direction = normalize(uSkyRays[0].xyz + uSkyRays[1].xyz * screen.x + uSkyRays[2].xyz * screen.y);
    float offSun = 1.0 - dot(direction, uSunDirection.xyz);
    float halo = 0.0035 / (offSun + 0.0035);
    float disc = 1.0 - smoothstep(0.00035, 0.0005, offSun);

    vec3 sky = skyColor(direction) + uSunColor.rgb * (halo * 1.1 + disc * 12.0);
    sky = withClouds(sky, direction, halo);

    // A grain finer than one step of the screen keeps the gradient from banding.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) / 255.0;
    result = vec4(develop(sky) + grain, max(uFinish.w, disc));
}
