@shader World/Solid
@tag RenderType Opaque
@keywords SUN_SHADOWS
// Buildings and trees. A vertex's alpha is the sunlight that reaches it; aExtra.x makes it a lamp or a window.
#include "Atmosphere.glsl"
uniform float _LampsLit;
varying vec3 vShaded;
varying vec3 vSunlit;
varying vec3 vShadow;

@vertex
void main()
{
    vec3 world = ToWorld(aPosition), normal = ToWorldNormal(aNormal);
    float fog = FogAmount(world), glow = aExtra.x * _LampsLit;
    vec3 shaded = mix(aColor.rgb * Ambient(normal) * 1.2, vec3(1.0, 0.82, 0.46), glow);
    vShaded = mix(shaded, Tone(Haze(normalize(world - _CameraPosition))), fog * (1.0 - glow * 0.7));
    vSunlit = aColor.rgb * Sunlight(normal) * aColor.a * (1.0 - fog) * 0.85;
    vShadow = ShadowCoordinates(world, normal);
    gl_Position = ToClip(world);
}

@fragment
void main() { oColor = vec4(vShaded + vSunlit * SunVisibility(vShadow), 1.0); }
