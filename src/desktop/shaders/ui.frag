uniform sampler2D tMain;
uniform vec4 uEffect; // grey mix, then the shine's place, width and gain

in vec2 vUv;
in vec2 vLocal;
in vec4 vColor;
out vec4 result;

void main()
{
    // The bias favours the sharper mipmap, which text and icons need more than calm.
    result = texture(tMain, vUv, -0.5) * vColor;
#ifdef EFFECTS
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11))), uEffect.x);
    float offBand = abs(vLocal.x * 0.7 + vLocal.y * 0.3 - uEffect.y);
    result.rgb += result.a * uEffect.w * (1.0 - smoothstep(0.0, max(uEffect.z, 0.001), offBand));
#endif
}
