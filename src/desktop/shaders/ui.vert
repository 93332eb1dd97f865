layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec2 aLocal;
layout(location = 3) in vec4 aColor;
layout(location = 4) in float aSlot; // which of the bound textures

uniform vec4 uStep; // xy: one pixel

out vec2 vUv;
out vec2 vLocal;
out vec4 vColor;
flat out int vSlot;

void main()
{
    vUv = aUv;
    vLocal = aLocal;
    vSlot = int(aSlot + 0.5);
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    gl_Position = vec4(aPosition * uStep.xy * 2.0 - 1.0, 0.0, 1.0);
}
