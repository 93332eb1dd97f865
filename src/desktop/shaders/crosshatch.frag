// Redraws the picture as ink on paper: the darker the tone, the more layers of strokes.

uniform sampler2D tMain;
uniform vec4 uEffect; // x: time, y: stroke width, zw: resolution

in vec2 vUv;
out vec4 result;

float stroke(float across, float spacing)
{
    float offLine = abs(fract(across / spacing) - 0.5) * spacing;
    return 1.0 - smoothstep(0.3 * uEffect.y, 0.3 * uEffect.y + 1.0, offLine);
}

void main()
{
    vec3 color = texture(tMain, vUv).rgb;
    float tone = dot(color, vec3(0.3, 0.59, 0.11));
    float redraw = floor(uEffect.x * 6.0);
    vec2 pixel = vUv * uEffect.zw;
    pixel += sin(pixel.yx * 0.045 + redraw * 2.3);

    float spacing = 6.0 * max(uEffect.y, 0.5);
    float rising = pixel.x + pixel.y, falling = pixel.x - pixel.y;
    float ink = max(
        max(stroke(rising, spacing) * step(tone, 0.72), stroke(falling, spacing) * step(tone, 0.55)),
        max(stroke(rising + spacing * 0.5, spacing) * step(tone, 0.38), stroke(falling + spacing * 0.5, spacing) * step(tone, 0.22)));
    result = vec4(mix(mix(vec3(0.97, 0.95, 0.89), color, 0.3), vec3(0.1, 0.11, 0.18), ink * 0.85), 1.0);
}
