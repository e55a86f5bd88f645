@shader Custom/OldFilm
uniform float _Amount;
#include "ImageEffect.glsl"

@fragment
float Hash(vec2 p) { return fract(sin(dot(p, vec2(12.9898, 78.233))) * 43758.5453); }

void main()
{
    vec3 color = textureLod(_MainTex, vUv, 0.0).rgb;
    // Twelve frames a second, like a hand-cranked projector.
    float frame = floor(_Time * 12.0);
    float grey = Luminance(color);
    vec3 sepia = vec3(grey * 1.07, grey * 0.9, grey * 0.7) + vec3(0.04, 0.02, 0.0);
    float grain = (Hash(vUv * _MainTex_TexelSize.zw * 0.5 + frame) - 0.5) * 0.14;
    float flicker = 1.0 + (Hash(vec2(frame, 1.7)) - 0.5) * 0.08;
    // A thin scratch that jumps across the picture now and then.
    float scratchX = Hash(vec2(frame, 9.1));
    float scratch = step(0.7, Hash(vec2(frame, 4.3))) * (1.0 - smoothstep(0.0, 0.0015, abs(vUv.x - scratchX))) * 0.25;
    vec2 fromCentre = vUv - 0.5;
    float vignette = 1.0 - dot(fromCentre, fromCentre) * 1.3;
    vec3 film = saturate((sepia + grain + scratch) * flicker * vignette);
    oColor = vec4(mix(color, film, saturate(_Amount)), 1.0);
}
