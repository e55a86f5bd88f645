// A texture times the vertex colour and _Color, thinned by fog: for particles, lines, trails and markers.
@tag RenderType Transparent
@queue 3000
@cull off
@default _Color 1 1 1 1
#include "Lighting.glsl"
uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST;
uniform vec4 _Color;
varying vec2 vUv;
varying vec4 vColor;

@vertex
void main()
{
    vec3 world = ToWorld(aPosition);
    vUv = Tile(aUv, _MainTex_ST);
    vColor = aColor * _Color;
    vColor.a *= 1.0 - FogAmount(world);
    gl_Position = ToClip(world);
}

@fragment
void main() { oColor = texture(_MainTex, vUv) * vColor; }
