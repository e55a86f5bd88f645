// The air that sky, sea and land share, so that all three meet in one colour at the horizon.
#include "Lighting.glsl"

vec3 Haze(vec3 direction)
{
    float sunward = dot(direction, _SunDirection) * 0.5 + 0.5;
    float lowSun = saturate(1.15 - _SunDirection.y * 2.2);
    return _FogColor + _SunColor * vec3(1.0, 0.9, 0.5) * pow(sunward, 7.0) * 0.42 * lowSun;
}

// Rolls highlights off instead of clipping them.
vec3 Tone(vec3 color)
{
    vec3 over = max(color - 0.8, 0.0);
    return color - over + over / (1.0 + over * 4.0);
}

#ifdef VERTEX
// Keeps what lies beyond the far plane in the picture. The sky is at 0.999997.
vec4 Unclipped(vec4 clip) { return vec4(clip.xy, clip.w > 0.0 ? min(clip.z, clip.w * 0.999994) : clip.z, clip.w); }
#endif
