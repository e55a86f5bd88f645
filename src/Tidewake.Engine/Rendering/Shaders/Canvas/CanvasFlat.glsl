@shader UI/Flat
#include "Canvas.glsl"

@vertex
void main() { PlaceOnCanvas(); }

// Over the white picture, which the plain look would read to multiply by one.
@fragment
void main() { Paint(vColor); }
