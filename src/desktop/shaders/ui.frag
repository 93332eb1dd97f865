uniform sampler2D tMain, tUi1, tUi2, tUi3, tUi4, tUi5, tUi6, tUi7;
uniform vec4 uEffect; // grey mix, then the shine's place, width and gain

in vec2 vUv;
in vec2 vLocal;
in vec4 vColor;
flat in int vSlot;
out vec4 result;

// A quad shows one texture all over, so every pixel of it takes the same branch.
vec4 sampled(float bias)
{
    switch (vSlot)
    {
        case 0: return texture(tMain, vUv, bias);
        case 1: return texture(tUi1, vUv, bias);
        case 2: return texture(tUi2, vUv, bias);
        case 3: return texture(tUi3, vUv, bias);
        case 4: return texture(tUi4, vUv, bias);
        case 5: return texture(tUi5, vUv, bias);
        case 6: return texture(tUi6, vUv, bias);
        default: return texture(tUi7, vUv, bias);
    }
}

void main()
{
    // The bias favours the sharper mipmap, which text and icons need more than calm.
    result = sampled(-0.5) * vColor;
#ifdef EFFECTS
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11))), uEffect.x);
    float offBand = abs(vLocal.x * 0.7 + vLocal.y * 0.3 - uEffect.y);
    result.rgb += result.a * uEffect.w * (1.0 - smoothstep(0.0, max(uEffect.z, 0.001), offBand));
#endif
}
