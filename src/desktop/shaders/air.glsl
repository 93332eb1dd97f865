// The sky's colours, the haze and the film's response: everything that lies between a surface and the screen.
// Colours are stored with a gamma of two, so that going to and from linear light costs one multiply or one root.

uniform vec4 uEye;
uniform vec4 uTime;
uniform vec4 uSunDirection; // towards the sun
uniform vec4 uSunColor;
uniform vec4 uZenith;
uniform vec4 uHorizon;
uniform vec4 uHaze;         // x: one over the distance at which it hides everything
uniform vec4 uFog;          // x: start, y: one over its depth (zero without fog)
uniform vec4 uFogColor;
uniform sampler2D tNoise;

vec3 toLinear(vec3 color) { return color * color; }

// Faithful in the shades and mid-tones, with a shoulder that lets highlights roll off instead of clipping.
vec3 develop(vec3 light)
{
    const float knee = 0.62;
    vec3 excess = max(light - knee, 0.0);
    return sqrt(min(light, knee) + (1.0 - knee) * excess / (excess + 1.0 - knee));
}

vec3 skyColor(vec3 direction)
{
    float low = 1.0 - max(direction.y, 0.0);
    low *= low;
    low *= low;
    float sunward = max(dot(direction, uSunDirection.xyz), 0.0);
    sunward *= sunward;
    sunward *= sunward;
    // Below the horizon the haze turns as blue as a distant sea, so from a roof the world does not end in white.
    float below = max(-direction.y, 0.0);
    low *= 1.0 - 0.72 * below / (below + 0.045);
    return mix(uZenith.rgb, uHorizon.rgb, low) + uSunColor.rgb * sunward * (0.05 + 0.3 * low * low);
}

// Thin over the first half of the view, and complete just before the far plane.
float hazeAt(float range)
{
    float far = min(range * uHaze.x, 1.0);
    float wall = far * far;
    wall *= wall;
    return 0.2 * far + 0.8 * wall * wall;
}

float fogAt(float range) { return clamp((range - uFog.x) * uFog.y, 0.0, 1.0); }
