@shader World/Foam
@tag RenderType Transparent
@queue 2700
@blend premultiplied
@cull off
@default _Power 1
@default _Lift 0.012
@tag HeightScale _Power
@tag HeightOffset _Lift
// White water round a hull. A vertex's alpha is how dense it is; its red is the share of light that the hull leaves the sea.
#include "Lighting.glsl"
uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST;
uniform float _Power;
uniform float _Lift; // keeps it clear of the sea beneath
varying vec4 vUv; // uv, density, shade
varying vec4 vColor;

@vertex
void main()
{
    vec3 world = ToWorld(vec3(aPosition.x, aPosition.y * _Power + _Lift, aPosition.z));
    vUv = vec4(Tile(aUv, _MainTex_ST), aColor.a * sqrt(_Power), 1.0 - aColor.r);
    vColor = vec4(_AmbientSky * 1.1 + _SunColor * 0.5, 1.0 - FogAmount(world));
    gl_Position = ToClip(world);
}

@fragment
void main()
{
    vec4 lace = texture(_MainTex, vUv.xy);
    float foam = saturate((vUv.z * 1.25 + lace.a * 0.6 + lace.b * 0.5 - 1.05) * 2.6) * saturate(vUv.z * 5.0) * 0.92;
    oColor = vec4(vColor.rgb * foam, foam + vUv.w * (1.0 - foam)) * vColor.a;
}
