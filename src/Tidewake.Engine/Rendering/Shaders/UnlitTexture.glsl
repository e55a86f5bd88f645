@shader Unlit/Texture
@tag RenderType Opaque
uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST;
varying vec2 vUv;

@vertex
void main()
{
    vUv = Tile(aUv, _MainTex_ST);
    gl_Position = ToClip(ToWorld(aPosition));
}

@fragment
void main() { oColor = vec4(texture(_MainTex, vUv).rgb, 1.0); }
