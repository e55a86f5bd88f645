@shader World/Solid
@tag RenderType Opaque
@keywords SUN_SHADOWS WINDOWS
// Buildings and trees. A vertex's alpha is the sunlight that reaches it; aExtra.x makes it a lamp.
// aExtra.yz is a wall's place in a grid with one window to a cell.
#include "Atmosphere.glsl"
uniform float _LampsLit;
varying vec3 vShaded;
#ifdef SUN_SHADOWS
varying vec3 vSunlit;
varying vec3 vShadow;
#endif
varying vec3 vPane; // the place in the grid, and the fog

@vertex
void main()
{
    vec3 world = ToWorld(aPosition), normal = ToWorldNormal(aNormal);
    float fog = FogAmount(world), glow = aExtra.x * _LampsLit;
    vec3 shaded = mix(aColor.rgb * Ambient(normal) * 1.2, vec3(1.0, 0.82, 0.46), glow);
    shaded = mix(shaded, Tone(Haze(normalize(world - _CameraPosition))), fog * (1.0 - glow * 0.7));
    vec3 sunlit = aColor.rgb * Sunlight(normal) * aColor.a * (1.0 - fog) * 0.85;
#ifdef SUN_SHADOWS
    vShaded = shaded;
    vSunlit = sunlit;
    vShadow = ShadowCoordinates(world, normal);
#else
    // Where no shadow falls the two lights add up alike at every pixel, so they go over as one.
    vShaded = shaded + sunlit;
#endif
    vPane = vec3(aExtra.yz, fog);
    gl_Position = ToClip(world);
}

@fragment
void main()
{
#ifdef SUN_SHADOWS
    vec3 color = vShaded + vSunlit * SunVisibility(vShadow);
#else
    vec3 color = vShaded;
#endif
#ifdef WINDOWS
    vec2 cell = floor(vPane.xy);
    vec2 inside = saturate((vec2(0.16, 0.235) - abs(vPane.xy - cell - vec2(0.5, 0.635))) / (fwidth(vPane.xy) + 1e-4) + 0.5);
    float lit = _LampsLit * step(fract(cell.x * cell.x * 0.137 + cell.y * (0.41 + cell.x * 0.23)), 0.4);
    vec3 glass = mix(color * mix(vec3(0.28, 0.36, 0.48), vec3(1.0), vPane.z), vec3(1.0, 0.82, 0.46), lit * (1.0 - vPane.z * 0.3));
    color = mix(color, glass, inside.x * inside.y * step(0.0, vPane.y));
#endif
    oColor = vec4(color, 1.0);
}
