// The scene keeps how much each pixel glows in its alpha. GATHER shrinks that light; the other form blurs it along uStep.

uniform sampler2D tMain;
uniform vec4 uStep;

in vec2 vUv;
out vec4 result;

#ifdef GATHER
vec3 glowAt(vec2 offset)
{
    vec4 scene = texture(tMain, vUv + offset * uStep.xy);
    return scene.rgb * scene.rgb * scene.a;
}

void main()
{
    result = vec4(sqrt(0.25 * (glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1)))), 1.0);
}
#else
vec3 pair(float reach)
{
    vec3 ahead = texture(tMain, vUv + uStep.xy * reach).rgb;
    vec3 behind = texture(tMain, vUv - uStep.xy * reach).rgb;
    return ahead * ahead + behind * behind;
}

void main()
{
    result = vec4(sqrt(pair(0.6) * 0.24 + pair(2.4) * 0.16 + pair(4.4) * 0.075 + pair(6.4) * 0.025), 1.0);
}
#endif
