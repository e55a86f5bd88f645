@shader Custom/FlagBlend
@tag RenderType Opaque
uniform sampler2D _MainTex;
uniform sampler2D _MainTex2;
uniform float _Blend;
varying vec2 vUv;
varying float vShade;

@vertex
void main()
{
    // The cloth is held at its left edge, and flaps the more the further out it is.
    float phase = aUv.x * 9.0 - aUv.y * 2.0 - _Time * 4.0;
    vUv = aUv;
    vShade = 0.88 + 0.16 * cos(phase) * sqrt(aUv.x);
    gl_Position = ToClip(ToWorld(aPosition + vec3(0.0, 0.1, 0.04) * sin(phase) * aUv.x));
}

@fragment
void main()
{
    vec4 cloth = mix(texture(_MainTex, vUv), texture(_MainTex2, vUv), _Blend);
    if (cloth.a < 0.9)
        discard;
    oColor = vec4(cloth.rgb * vShade, 1.0);
}
