#include "air.glsl"
#include "shadows.glsl"
#include "stipple.glsl"

uniform sampler2D tMain;
uniform sampler2D tTones;
uniform vec4 uSkyAmbient;
uniform vec4 uGroundAmbient;
uniform vec4 uFinish;   // x: gloss, y: grain, z: one when blended, w: least alpha of an opaque pixel
uniform vec4 uEmission;
uniform vec4 uEffect;   // x: fill light from the camera
uniform vec4 uLampCount;
uniform vec4 uLampPlaces[4]; // from the eye; w: one over the squared range
uniform vec4 uLampColors[4];

in vec3 vFromEye;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in vec2 vFinish;
out vec4 result;

vec3 lampLight(vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int lamp = 0; lamp < int(uLampCount.x); lamp++)
    {
        vec3 toLamp = uLampPlaces[lamp].xyz - vFromEye;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = max(1.0 - squared * uLampPlaces[lamp].w, 0.0);
        light += uLampColors[lamp].rgb * reach * reach * max(dot(normal, toLamp) * inversesqrt(squared) * 0.8 + 0.2, 0.0);
    }
    return light;
}

// What a glossy surface mirrors: the sky, a made-up line of roofs, and a darker street below it.
vec3 surroundings(vec3 direction)
{
    vec3 sky = skyColor(direction);
#ifdef FINE
    float cloud = textureLod(tNoise, direction.xz * (0.2 / (abs(direction.y) + 0.3)), 1.5).b;
    sky += smoothstep(0.48, 0.68, cloud) * 0.3 * uSunColor.rgb;
#endif
    float block = floor(direction.x / (abs(direction.x) + abs(direction.z) + 1e-4) * 5.5);
    float roofs = fract(block * block * 0.382 + block * 0.27) * 0.3 - 0.05;
    vec3 street = uGroundAmbient.rgb * 0.55 + uHorizon.rgb * 0.2;
    float aboveRoofs = clamp((direction.y - roofs) * 7.0 + 0.7, 0.0, 1.0);
    return mix(street, sky, 0.5 * aboveRoofs + 0.5 * clamp(direction.y * 4.0 + 0.6, 0.0, 1.0));
}

// Faint blotches, fixed in the world, that keep wide walls and roads from looking like flat paint.
float grain(vec3 normal)
{
    vec3 world = vFromEye + uEye.xyz;
    vec2 place = abs(normal.y) > 0.6 ? world.xz : vec2(world.x + world.z, world.y * 0.6);
    return 1.0 + (texture(tNoise, place * 0.045).a - 0.5) * uFinish.y;
}

void main()
{
    stipple();
    vec4 paint = vColor;
#if defined(TEXTURED) && defined(TONES)
    // The top half of the tones is the colour under no coverage, the bottom half that under full coverage.
    vec2 tone = vec2(vUv.x, vUv.y * 0.5);
    paint *= mix(texture(tTones, tone), texture(tTones, tone + vec2(0.0, 0.5)), texture(tMain, vUv).a);
#elif defined(TEXTURED)
    vec4 texel = texture(tMain, vUv);
    paint *= vec4(texel.rgb / max(texel.a, 0.01), texel.a);
#endif
#ifdef CUTOUT
    if (paint.a < 0.5)
        discard;
#endif

    float range = length(vFromEye);
    vec3 view = vFromEye / range;
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    // No paint is quite black, which keeps asphalt and tyres readable in the shade.
    vec3 albedo = toLinear(paint.rgb) + 0.012;
    float gloss = vFinish.x, glow = vFinish.y;
#ifdef FINE
    albedo *= mix(grain(normal), 1.0, gloss);
#endif

    float facing = dot(normal, uSunDirection.xyz);
    float unshaded = sunlight();
    vec3 sun = uSunColor.rgb * unshaded;
    // The side away from the sun catches light thrown back by sunlit walls, so shaded faces still differ from each other.
    float bounce = 1.0 + 0.16 * dot(normal.xz, vec2(-uSunDirection.z, uSunDirection.x)) - 0.1 * min(facing, 0.0);
    vec3 ambient = mix(uGroundAmbient.rgb, uSkyAmbient.rgb, normal.y * 0.32 + 0.56) * bounce;
    ambient += uSunColor.rgb * (uEffect.x * max(-dot(normal, view), 0.0));
    float direct = max(facing, 0.0);
    direct *= 1.9 - 0.8 * direct;
    // The sun pushes the blue of the sky aside, so what it lights stays warm however bright the shade is.
    vec3 light = albedo * (ambient * (1.0 - 0.48 * direct * unshaded) + sun * direct + lampLight(normal));

    float grazing = 1.0 - max(-dot(normal, view), 0.0);
    grazing *= grazing;
    vec3 mirrored = reflect(view, normal);
    float mirror = gloss * gloss * (0.24 * gloss * gloss + 0.6 * grazing * grazing);
    float offSun = (1.0 - dot(mirrored, uSunDirection.xyz)) * (6.0 + 150.0 * gloss * gloss * gloss) + 1.0;
    vec3 glint = sun * (gloss * gloss * 2.2 * clamp(facing * 6.0, 0.0, 1.0) / (offSun * offSun));
    light = mix(light, surroundings(mirrored), mirror) + glint;
    light = mix(light, albedo * 2.2, glow) + uEmission.rgb;

    float haze = hazeAt(range);
    vec3 color = mix(develop(mix(light, skyColor(view), haze)), uFogColor.rgb, fogAt(range));
    float cover = min(paint.a * (1.0 + mirror * 2.0), 1.0);
    float halo = max(glow, uEmission.a) * (1.0 - haze);
    result = uFinish.z > 0.0 ? vec4(color * cover, cover) : vec4(color, max(halo, uFinish.w));
}
