@shader Custom/UI/Default GreyScale
@default _BrightnessSaturationContrast 1 0 1 1
#include "Canvas.glsl"
uniform vec3 _BrightnessSaturationContrast;

@vertex
void main() { PlaceOnCanvas(); }

@fragment
void main()
{
    vec4 color = texture(_MainTex, vUv) * vColor;
    vec3 lit = color.rgb * _BrightnessSaturationContrast.x;
    vec3 drained = mix(vec3(Luminance(lit)), lit, _BrightnessSaturationContrast.y);
    Paint(vec4(mix(vec3(0.5), drained, _BrightnessSaturationContrast.z), color.a));
}
