@shader UI/Default
#include "Canvas.glsl"

@vertex
void main() { PlaceOnCanvas(); }

@fragment
void main() { Paint(texture(_MainTex, vUv) * vColor); }
