@shader Engine/Copy
#include "ImageEffect.glsl"

@fragment
void main() { oColor = texture(_MainTex, vUv); }
