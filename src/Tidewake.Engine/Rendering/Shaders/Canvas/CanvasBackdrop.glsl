@shader UI/Backdrop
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

@fragment
void main() { Paint(vec4(mix(texture(_Backdrop, vBackdrop.xy).rgb, vColor.rgb, vBackdrop.z), vColor.a * texture(_MainTex, vUv).a)); }
