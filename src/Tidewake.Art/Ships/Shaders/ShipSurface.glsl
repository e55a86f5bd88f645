// Vertex colours hold the paintwork with its contact shading; their alpha is the brightness of camouflage, 0 for none.
// The extras weigh the four channels of _Patterns. All light is reckoned for each vertex.
#include "Lighting.glsl"
uniform sampler2D _Patterns;
uniform sampler2D _Paint;
uniform vec4 _Paint_ST;
uniform float _Damage; // the share of health that is left
uniform float _Fade;   // -1.1 solid, 1.1 gone
varying vec4 vColor;
varying vec4 vPatterns;
varying vec4 vUv;
varying vec4 vShaded; // and the fog, whose colour is the same at every corner
#ifdef SUN_SHADOWS
varying vec3 vSunlit;
varying vec3 vShadow;
#endif
#ifdef RIM_LIGHT
varying vec3 vRim;
#endif

#ifdef VERTEX
float Soot(vec3 p)
{
    float blotch = 0.5 + 0.3 * sin(p.z * 4.1 + 1.7 * sin(p.x * 6.0 + p.y * 5.0)) + 0.2 * sin(p.z * 9.7 + p.y * 11.0);
    return 0.78 * saturate((blotch - _Damage * 1.15 + 0.1) * 2.0);
}

void main()
{
    vec3 world = ToWorld(aPosition), normal = ToWorldNormal(aNormal), toEye = normalize(_CameraPosition - world);

    // The sea throws light back up, so a flared bow is lit almost like an upright side.
    vec3 lifted = normalize(vec3(normal.x, max(normal.y, normal.y * 0.35), normal.z));
    float fog = FogAmount(world), clear = (1.0 - fog) * (1.0 - Soot(aPosition));
    float glint = pow(max(dot(normal, normalize(toEye + _SunDirection)), 0.0), 20.0);

    // A little light from the viewer keeps the shaded side from going flat.
    vec3 shaded = Ambient(lifted) + 0.15 * max(dot(normal, toEye), 0.0);
#ifdef IN_HARBOUR
    shaded += Lamplight(world, normal);
#endif
    vec3 sunlit = Sunlight(lifted) * 0.9 + _SunColor * glint * 0.16;

    // Strong light is held back, or pale paint would lose its shape.
    float exposure = clear * min(1.0, 1.2 / Luminance(_AmbientSky + _SunColor + 1e-3));
#ifdef SUN_SHADOWS
    vShaded = vec4(shaded * exposure, fog);
    vSunlit = sunlit * exposure;
    vShadow = ShadowCoordinates(world, normal);
#else
    // Where no shadow falls the two lights add up alike at every pixel, so they go over as one.
    vShaded = vec4((shaded + sunlit) * exposure, fog);
#endif
#ifdef RIM_LIGHT
    // The light that the rim's own pass (ShipRimLight.glsl) would add over this one.
    float edge = 1.0 - abs(dot(normal, normalize(_CameraPosition - world)));
    vRim = _AmbientSky * aColor.rgb * 0.45 * edge * edge * edge * (1.0 - abs(normal.y));
#endif
    vColor = aColor;
    vPatterns = aExtra;
    vUv = vec4(aUv, Tile(vec2(aPosition.z + aPosition.x * 0.6, aPosition.y + abs(aPosition.x) * 0.15) / vec2(3.0, 1.5), _Paint_ST));
    gl_Position = ToClip(world);
}
#else
void main()
{
#if DETAIL >= 650
    if (fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.0671, 0.00584)))) < _Fade * 0.5 + 0.5)
        discard;
#endif
    vec3 albedo = vColor.rgb;
#ifdef _SHIPPAINTMAP
    vec4 paint = texture(_Paint, vUv.zw);
    albedo = mix(albedo, paint.rgb * vColor.a, paint.a * step(0.1, vColor.a));
#endif
    albedo *= 1.0 - dot(1.0 - texture(_Patterns, vUv.xy), vPatterns);
#ifdef SUN_SHADOWS
    vec3 light = vShaded.rgb + vSunlit * SunVisibility(vShadow);
#else
    vec3 light = vShaded.rgb;
#endif
    oColor = vec4(albedo * light + _FogColor * vShaded.w, 1.0);
#ifdef RIM_LIGHT
    oColor.rgb = min(oColor.rgb, 1.0) + vRim;
#endif
}
#endif
