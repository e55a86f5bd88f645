@shader Hidden/Bloom
uniform vec4 _Parameter; // spread, unused, threshold, intensity
uniform sampler2D _Bloom;
#include "Gaussian.glsl"

@pass
@fragment
void main() { oColor = vec4(1.0 - (1.0 - texture(_MainTex, vUv).rgb) * (1.0 - texture(_Bloom, vUv).rgb), 1.0); }

@pass
@fragment
void main()
{
    vec2 near = _MainTex_TexelSize.xy, cross = vec2(near.x, -near.y);
    vec4 sum = texture(_MainTex, vUv + near) + texture(_MainTex, vUv - near) + texture(_MainTex, vUv + cross) + texture(_MainTex, vUv - cross);
    oColor = sum * 0.25 * max(Luminance(sum.rgb) * 0.25 - _Parameter.z, 0.0) * _Parameter.w;
}

@pass
@fragment
void main() { oColor = WideBlur(vec2(0.0, _Parameter.x)); }

@pass
@fragment
void main() { oColor = WideBlur(vec2(_Parameter.x, 0.0)); }

@pass
@fragment
void main() { oColor = NarrowBlur(vec2(0.0, _Parameter.x)); }

@pass
@fragment
void main() { oColor = NarrowBlur(vec2(_Parameter.x, 0.0)); }
