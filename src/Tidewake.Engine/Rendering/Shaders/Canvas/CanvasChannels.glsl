@shader UI/Channels
@default _ChannelControl 1 1 1 0
#include "Canvas.glsl"
uniform vec3 _ChannelControl;

@vertex
void main() { PlaceOnCanvas(); }

@fragment
// The texture holds three masks, one a channel; the chosen ones are shown in the graphic's colour.
void main() { Paint(vec4(vColor.rgb, vColor.a * saturate(dot(texture(_MainTex, vUv).rgb, _ChannelControl)))); }
