@shader UI/TextGlow
#include "Canvas.glsl"
varying vec4 vGlow;
varying vec4 vGlyph;
varying vec2 vMargin;

@vertex
void main()
{
    PlaceOnCanvas();
    vGlow = vec4(aNormal, aPosition.z);
    vGlyph = aExtra;
    vMargin = aUv1;
}

@fragment
// Other glyphs lie beside this one in the atlas.
float Coverage(vec2 uv) { return textureLod(_MainTex, uv, 0.0).a * float(uv == clamp(uv, vGlyph.xy, vGlyph.zw)); }

void main()
{
    float spread = 0.0;
    for (int i = 0; i < 12; i++)
        spread += Coverage(vUv + vec2(cos(i * 2.4), sin(i * 2.4)) * vMargin * sqrt((i + 0.5) / 12.0));
    float text = Coverage(vUv), glow = saturate(spread / 6.0) * vGlow.a * (1.0 - text);
    Paint(vec4(mix(vGlow.rgb, vColor.rgb, text / max(text + glow, 1e-4)), (text + glow) * vColor.a));
}
