@cull off
@depthtest always
@depthwrite off
uniform sampler2D _MainTex;
uniform vec4 _MainTex_TexelSize; // 1 / width, 1 / height, width, height
varying vec2 vUv;

@vertex
void main()
{
    vUv = aUv;
    gl_Position = vec4(aPosition.xy * 2.0, 0.0, 1.0);
}
