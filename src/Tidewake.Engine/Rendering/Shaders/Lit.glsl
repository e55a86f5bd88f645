@shader Engine/Lit
@tag RenderType Opaque
@keywords SUN_SHADOWS LAMPS
@default _Color 1 1 1 1
#include "Lighting.glsl"
uniform vec4 _Color;
varying vec3 vShaded;
varying vec3 vSunlit;
varying vec3 vShadow;

@vertex
void main()
{
    vec3 world = ToWorld(aPosition), normal = ToWorldNormal(aNormal), albedo = aColor.rgb * _Color.rgb;
    float fog = FogAmount(world);
    vShaded = mix(albedo * (Ambient(normal) + Lamplight(world, normal)), _FogColor, fog);
    vSunlit = albedo * Sunlight(normal) * (1.0 - fog);
    vShadow = ShadowCoordinates(world, normal);
    gl_Position = ToClip(world);
}

@fragment
void main() { oColor = vec4(vShaded + vSunlit * SunVisibility(vShadow), 1.0); }
