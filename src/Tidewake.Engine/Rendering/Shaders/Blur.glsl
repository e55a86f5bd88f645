@shader Engine/Blur
uniform vec2 _Step; // in texels
#include "ImageEffect.glsl"

@fragment
void main()
{
    // Nine Gaussian weights in five bilinear taps.
    vec2 near = _Step * _MainTex_TexelSize.xy * 1.385, far = _Step * _MainTex_TexelSize.xy * 3.231;
    oColor = texture(_MainTex, vUv) * 0.2270
        + (texture(_MainTex, vUv + near) + texture(_MainTex, vUv - near)) * 0.3162
        + (texture(_MainTex, vUv + far) + texture(_MainTex, vUv - far)) * 0.0703;
}
