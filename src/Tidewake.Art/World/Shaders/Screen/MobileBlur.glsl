@shader Custom/MobileBlur
uniform vec4 _TintColor;
uniform vec3 _BrightnessSaturationContrast;
uniform float _BlurParameter;

vec4 Graded(vec4 picture)
{
    vec3 grade = _BrightnessSaturationContrast, color = picture.rgb * _TintColor.rgb * grade.x;
    return vec4((mix(vec3(Luminance(color)), color, grade.y) - 0.5) * grade.z + 0.5, 1.0);
}

#include "Gaussian.glsl"

@pass
@fragment
void main() { oColor = WideBlur(vec2(0.0, _BlurParameter)); }

@pass
@fragment
void main() { oColor = Graded(WideBlur(vec2(_BlurParameter, 0.0))); }

@pass
@fragment
void main() { oColor = NarrowBlur(vec2(0.0, _BlurParameter)); }

@pass
@fragment
void main() { oColor = Graded(NarrowBlur(vec2(_BlurParameter, 0.0))); }
