@shader World/Ocean
@tag OCEAN_WATER True
@tag RenderType Water
@queue 2400
@cull off
@keywords WATER_REFLECTIVE_ON WATER_WAVE_ON WATER_WAKES_MIRRORED SPCULAR_ON SUN_SHADOWS
@default _ReflectionTex clear
@default _WaveReflectionTex black
@default _BottomTex black
#include "Atmosphere.glsl"
uniform sampler2D _BumpMap1; // slopes in r and g, height in b, foam in a
uniform sampler2D _BumpMap2;
uniform sampler2D _ReflectionTex;
uniform sampler2D _WaveReflectionTex;
uniform sampler2D _BottomTex;
uniform sampler2D _GustTex; // the swell's tile, or where the gusts stand magnified, the same without levels
uniform vec4 _BumpMap1_ST;
uniform vec4 _BumpMap2_ST;
uniform vec4 _BottomTex_ST;
uniform vec3 _BaseColor;          // looking down
uniform vec3 _CrestColor;         // light that shines through a wave
uniform vec3 _ReflectionColor;    // the sky overhead
uniform vec3 _SpecularColor;
uniform vec4 _DistortParams;      // steepness of ripples and of swell, bending of reflections, whitecaps
uniform float _FresnelScale;
uniform float _Shininess;
uniform float _ShadowDarkness;
uniform vec2 _WaveDir;
uniform float _Displacement;
uniform float _DisplacementTiling;
uniform float _DisplacementOffset;
uniform vec3 _CenterPos;
varying vec3 vToEye;
varying vec4 vUv;
varying vec4 vHaze;
varying vec3 vScreen;
#ifdef WATER_WAVE_ON
varying vec2 vRoll; // the swell's slope
#endif
varying vec3 vShadow;

@vertex
void main()
{
    vec3 world = ToWorld(aPosition);
    float range = distance(world, _CameraPosition);
#ifdef WATER_WAVE_ON
    // The swell only ever dips, so that it swallows no wake, and it is calm round the ship in view.
    float reach = _Displacement * saturate(1.5 - range / 40.0) * mix(0.35, 1.0, saturate(distance(world, _CenterPos) / 8.0));
    vec2 across = vec2(_WaveDir.x * 0.6 - _WaveDir.y * 1.3, _WaveDir.y * 0.6 + _WaveDir.x * 1.3);
    vec2 phase = (vec2(dot(world.xz, _WaveDir), dot(world.xz, across)) - _DisplacementOffset) * _DisplacementTiling;
    world.y += reach * (sin(phase.x) * 0.3 + sin(phase.y) * 0.2 - 0.5);
    vRoll = (_WaveDir * cos(phase.x) * 0.3 + across * cos(phase.y) * 0.2) * reach * _DisplacementTiling * 2.0;
#endif
    vToEye = _CameraPosition - world;
    vUv = vec4(Tile(world.xz, _BumpMap1_ST), Tile(mat2(0.8, 0.6, -0.6, 0.8) * world.xz, _BumpMap2_ST));
    float fog = FogAmount(world);
    vHaze = vec4(Tone(Haze(normalize(vec3(-vToEye.x, 0.001, -vToEye.z)))), fog * mix(0.55, 0.92, fog));
    vShadow = ShadowCoordinates(world, vec3(0.0, 1.0, 0.0));
    gl_Position = Unclipped(ToClip(world));
    vScreen = vec3((gl_Position.xy + gl_Position.w) * 0.5, gl_Position.w);
}

@fragment
void main()
{
    vec4 swell = texture(_BumpMap2, vUv.zw) - 0.5;
    vec4 ripple = texture(_BumpMap1, vUv.xy + swell.xy * 0.03) - 0.5;
    vec2 slope = ripple.xy * _DistortParams.x + swell.xy * mat2(0.8, 0.6, -0.6, 0.8) * _DistortParams.y;
#ifdef WATER_WAVE_ON
    slope += vRoll;
#endif
    float height = swell.z + ripple.z * 0.4;
#if DETAIL >= 350
    // Gusts, far larger than either tile, hide the tiling and keep the distance alive.
    vec4 gust = texture(_GustTex, (_CameraPosition.zx - vToEye.zx) * 0.0043 + _Time * 0.002) - 0.5;
    slope = slope * (1.0 + gust.z) + gust.yx * 0.2 * _DistortParams.y;
    height += gust.z * 0.3;
#endif
#if DETAIL >= 450
    // Wavelets, for the water right under the eye.
    slope += (texture(_BumpMap1, vUv.yx * vec2(3.0, -3.0) + _Time * 0.07).yx - 0.5) * _DistortParams.x * 0.6;
#endif

    vec3 eye = normalize(vToEye);
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));
    float facing = dot(normal, eye);
    // At a glancing angle the eye sees mostly the faces that lean towards it.
    float seen = saturate(facing + 0.11 * (1.0 - eye.y));
    float glance = 1.0 - seen;
    float fresnel = 0.02 + _FresnelScale * glance * glance * glance * (0.22 + glance * glance * 0.78);

    float sun = mix(_ShadowDarkness, 1.0, SunVisibility(vShadow + vec3(slope * 0.004, 0.0)));
    vec3 body = mix(_BaseColor, _CrestColor, saturate(0.27 + height * 0.6 + (eye.y - facing) * 1.5)) * sun;
#if DETAIL >= 550
    body += _CrestColor * texture(_BottomTex, Tile(_CameraPosition.xz - vToEye.xz, _BottomTex_ST)).b * 0.12;
#endif
    vec3 mirrored = mix(vHaze.rgb, _ReflectionColor, saturate(seen * 3.0));
#ifdef WATER_REFLECTIVE_ON
    vec2 bend = vec2(dot(slope, vec2(eye.z, -eye.x)) * 0.45, (facing - eye.y) * 1.2) * _DistortParams.z;
    vec4 scene = textureLod(_ReflectionTex, vScreen.xy / vScreen.z + bend / (1.0 + vScreen.z * 0.04), 0.0);
    mirrored = mix(mirrored, scene.rgb * 0.92, scene.a);
    float solid = saturate(scene.a * 2.0 - 1.0);
    fresnel += solid * 0.18;
    sun *= 1.0 - solid * 0.8;
#endif
    vec3 color = mix(body, mirrored, fresnel);
#if defined(WATER_WAVE_ON) && defined(WATER_WAKES_MIRRORED)
    color += textureLod(_WaveReflectionTex, vScreen.xy / vScreen.z + slope * 0.01, 0.0).rgb;
#endif
    float cap = saturate((height + ripple.w * 0.5 - 0.78 + _DistortParams.w) * 6.0);
    color = mix(color, _AmbientSky + _SunColor * 0.45, cap * 0.6);
    color = mix(color, vHaze.rgb, vHaze.a);
#ifdef SPCULAR_ON
    float miss = 1.0 - dot(normal * (2.0 * facing) - eye, _SunDirection);
    float spark = 1.0 / (1.0 + miss * _Shininess);
    color += _SpecularColor * (spark * spark * 2.2 + 0.1 / (1.0 + miss * miss * 500.0)) * sun;
#endif
    oColor = vec4(color, 1.0);
}
