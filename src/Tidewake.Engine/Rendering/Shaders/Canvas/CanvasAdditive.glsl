@shader UI/Additive
#include "Canvas.glsl"
@blend additive

@vertex
void main() { PlaceOnCanvas(); }

@fragment
void main() { Paint(texture(_MainTex, vUv) * vColor); }
