@shader Engine/Lit
@tag RenderType Opaque
@keywords SUN_SHADOWS LAMPS
@default _Color 1 1 1 1
#include "Lighting.glsl"
uniform vec4 _Color;
varying vec3 vShaded;
#ifdef SUN_SHADOWS
varying vec3 vSunlit;
varying vec3 vShadow;
#endif

@vertex
void main()
{
    vec3 world = ToWorld(aPosition), normal = ToWorldNormal(aNormal), albedo = aColor.rgb * _Color.rgb;
    float fog = FogAmount(world);
    vShaded = mix(albedo * (Ambient(normal) + Lamplight(world, normal)), _FogColor, fog);
#ifdef SUN_SHADOWS
    vSunlit = albedo * Sunlight(normal) * (1.0 - fog);
    vShadow = ShadowCoordinates(world, normal);
#else
    // Where no shadow falls the two lights add up alike at every pixel, so they go over as one.
    vShaded += albedo * Sunlight(normal) * (1.0 - fog);
#endif
    gl_Position = ToClip(world);
}

@fragment
void main()
{
#ifdef SUN_SHADOWS
    oColor = vec4(vShaded + vSunlit * SunVisibility(vShadow), 1.0);
#else
    oColor = vec4(vShaded, 1.0);
#endif
}
