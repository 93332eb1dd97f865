// Puts the finished scene on the screen: edge smoothing where it was not multisampled, glow, and a faint vignette.

uniform sampler2D tMain;
uniform sampler2D tGlow;
uniform vec4 uStep; // xy: one pixel of the scene

in vec2 vUv;
out vec4 result;

#ifdef SMOOTH
// Blurs along the edge that four diagonal neighbours show, and not at all where they agree.
vec3 scene()
{
    vec3 a = texture(tMain, vUv + uStep.xy * vec2(-0.5, -0.5)).rgb;
    vec3 b = texture(tMain, vUv + uStep.xy * vec2(0.5, -0.5)).rgb;
    vec3 c = texture(tMain, vUv + uStep.xy * vec2(-0.5, 0.5)).rgb;
    vec3 d = texture(tMain, vUv + uStep.xy * vec2(0.5, 0.5)).rgb;
    vec2 along = vec2(c.g + d.g - a.g - b.g, a.g + c.g - b.g - d.g);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.025), -5.0, 5.0) * uStep.xy;
    vec3 close = 0.5 * (texture(tMain, vUv + along * 0.17).rgb + texture(tMain, vUv - along * 0.17).rgb);
    vec3 wide = 0.5 * close + 0.25 * (texture(tMain, vUv + along * 0.5).rgb + texture(tMain, vUv - along * 0.5).rgb);

    // A wide blur that leaves the neighbours' range has run off the edge onto something else.
    bool strayed = wide.g < min(min(a.g, b.g), min(c.g, d.g)) - 0.01 || wide.g > max(max(a.g, b.g), max(c.g, d.g)) + 0.01;
    return strayed ? close : wide;
}
#else
vec3 scene() { return texture(tMain, vUv).rgb; }
#endif

void main()
{
    vec3 color = scene();
#ifdef GLOW
    vec3 glow = texture(tGlow, vUv).rgb;
    color = sqrt(color * color + glow * glow * 0.85 * (1.0 - 0.6 * color * color));
#endif
    vec2 offCentre = vUv - 0.5;
    float corner = dot(offCentre, offCentre);
    result = vec4(color * (1.0 - 0.35 * corner * corner), 1.0);
}
