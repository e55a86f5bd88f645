@shader UI/BackdropFlat
#include "Canvas.glsl"
uniform sampler2D _Backdrop;
uniform vec4 _BackdropArea;
varying vec3 vBackdrop; // where in the blurred picture, and how much the vertex colour covers it

@vertex
void main()
{
    PlaceOnCanvas();
    vBackdrop = vec3(Tile(aPosition.xy, _BackdropArea), aUv1.x);
}

// Over the white picture, whose alpha the plain backdrop would read to multiply by one: a screen's worth of reads less
// for a backdrop over the whole screen.
@fragment
void main() { Paint(vec4(mix(texture(_Backdrop, vBackdrop.xy).rgb, vColor.rgb, vBackdrop.z), vColor.a)); }
