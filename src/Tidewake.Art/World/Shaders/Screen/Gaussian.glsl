// Macros, because the picture and its uv are declared only after this. The spread is in texels.
#define Pair(texels) (texture(_MainTex, vUv + (texels) * _MainTex_TexelSize.xy) + texture(_MainTex, vUv - (texels) * _MainTex_TexelSize.xy))
#define WideBlur(spread) (texture(_MainTex, vUv) * 0.2270 + Pair(spread * 1.385) * 0.3162 + Pair(spread * 3.231) * 0.0703)
#define NarrowBlur(spread) (texture(_MainTex, vUv) * 0.2942 + Pair(spread * 1.333) * 0.3529)
#include "ImageEffect.glsl"
