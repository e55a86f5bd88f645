@shader Ship/Flag
@tag RenderType Opaque
@cull off
#include "Lighting.glsl"
uniform sampler2D _MainTex;
varying vec2 vUv;
varying vec3 vLight;
varying vec3 vHaze;

@vertex
void main()
{
    vec3 world = ToWorld(aPosition);
    float fog = FogAmount(world);
    vLight = (_AmbientSky + _SunColor * (0.3 + 0.5 * abs(dot(ToWorldNormal(aNormal), _SunDirection)))) * (1.0 - fog);
    vHaze = _FogColor * fog;
    vUv = aUv;
    gl_Position = ToClip(world);
}

@fragment
void main() { oColor = vec4(texture(_MainTex, vUv).rgb * vLight + vHaze, 1.0); }
