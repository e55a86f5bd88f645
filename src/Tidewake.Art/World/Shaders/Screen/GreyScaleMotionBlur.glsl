@shader Custom/GreyScaleMotionBlur
@keywords BLUR_OFF BLUR_NORMAL BLUR_GOOD
uniform float _CenterX;
uniform float _CenterY;
uniform float _Circle;
uniform float _Blur;
uniform float _ColorToGrey;
#include "ImageEffect.glsl"

@fragment
#if defined(BLUR_GOOD)
const int Taps = 8;
#elif defined(BLUR_NORMAL)
const int Taps = 4;
#else
const int Taps = 1;
#endif

void main()
{
    vec2 outward = vUv - 0.5 - vec2(_CenterX, _CenterY) * 0.5;
    vec2 stride = outward * saturate(length(outward) * _Circle - 0.2) * min(_Blur, 1.0) * 0.06 / float(Taps);
    vec3 color = vec3(0.0);
    for (int i = 0; i < Taps; i++)
        color += textureLod(_MainTex, vUv - stride * float(i), 0.0).rgb / float(Taps);
    oColor = vec4(mix(color, vec3(Luminance(color)), saturate(_ColorToGrey)), 1.0);
}
