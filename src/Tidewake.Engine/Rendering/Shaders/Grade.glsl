@shader Engine/Grade
uniform vec3 _Gain;
uniform vec3 _Grade; // contrast, saturation, vignette
#include "ImageEffect.glsl"

@fragment
void main()
{
    vec3 color = texture(_MainTex, vUv).rgb * _Gain;
    color = mix(vec3(Luminance(color)), color, _Grade.y);
    vec2 fromCentre = vUv - 0.5;
    oColor = vec4(((color - 0.5) * _Grade.x + 0.5) * (1.0 - 2.0 * _Grade.z * dot(fromCentre, fromCentre)), 1.0);
}
