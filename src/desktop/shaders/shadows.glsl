// Two maps share the sun's view: a sharp one round the player, drawn every frame, and one of the whole city, drawn once.

uniform sampler2DShadow tNearShadow;
uniform sampler2DShadow tFarShadow;
uniform vec4 uShadowTexels;

in vec3 vNearShadow;
in vec3 vFarShadow;

float soft(sampler2DShadow map, vec3 at, float reach)
{
    return 0.25 * (texture(map, at + vec3(reach, 0.35 * reach, 0.0)) + texture(map, at + vec3(-reach, -0.35 * reach, 0.0))
        + texture(map, at + vec3(-0.35 * reach, reach, 0.0)) + texture(map, at + vec3(0.35 * reach, -reach, 0.0)));
}

float sunlight()
{
#ifdef BLOBS
    // There is no near map: people and vehicles stand on blobs that are drawn as marks.
    return texture(tFarShadow, vFarShadow);
#else
    vec2 offCentre = abs(vNearShadow.xy - 0.5);
    float handOver = clamp((max(offCentre.x, offCentre.y) - 0.42) / 0.075, 0.0, 1.0);
#ifdef FINE
    return mix(soft(tNearShadow, vNearShadow, uShadowTexels.x), soft(tFarShadow, vFarShadow, 0.7 * uShadowTexels.y), handOver);
#else
    // Here the near map holds only what moves.
    return min(max(texture(tNearShadow, vNearShadow), handOver), texture(tFarShadow, vFarShadow));
#endif
#endif
}
