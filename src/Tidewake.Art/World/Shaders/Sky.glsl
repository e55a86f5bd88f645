@shader World/Sky
@tag RenderType Sky
@queue 2500
@cull off
@default _TexAlpha 1 0 0 0
#include "SkyGradient.glsl"
uniform sampler2D _MainTex; // the high layer, seen from below
uniform sampler2D _Heaps;   // the heaped clouds round the horizon
uniform vec4 _TexUVOffset;
uniform vec4 _TexAlpha;
uniform vec3 _CloudLight;
uniform vec3 _CloudShade;
uniform vec3 _Cover; // the high layer's extent and opacity, and the sun's visibility
varying vec3 vDirection;
varying vec3 vSky;
varying vec3 vLight;
varying vec3 vShade;
varying vec3 vHeaps; // uv, and the side that the sun is on

@vertex
void main()
{
    vec3 d = aPosition;
    float nearSun = pow(dot(d, _SunDirection) * 0.5 + 0.5, 6.0);
    float thick = exp(-max(d.y, 0.0) * 16.0) * 0.85;
    vDirection = d;
    vSky = ClearSky(d);
    vLight = mix(_CloudLight + _SunColor * nearSun * 0.22, vSky, thick * 0.8);
    vShade = mix(_CloudShade, vSky, 0.22 + thick * 0.75);
    vHeaps = vec3(aUv.x * 2.0 + _Time * 0.0004, d.y * 2.6, d.z * _SunDirection.x - d.x * _SunDirection.z);
    gl_Position = SkyToClip(d);
    gl_Position.z = gl_Position.w * 0.999997;
}

@fragment
void main()
{
    vec3 toSun = normalize(vDirection) - _SunDirection;
    float fromSun = dot(toSun, toSun);
    vec3 color = vSky + _Cover.z * (saturate((0.0004 - fromSun) * 7000.0) * 2.0 + (_SunColor + 0.25) * 0.0016 / (fromSun + 0.002));

    vec2 overhead = vDirection.xz / (vDirection.y + 0.14) * vec2(0.11, 0.2);
#if DETAIL >= 350
    vec4 high = texture(_MainTex, overhead + _TexUVOffset.xy) * _TexAlpha.x + texture(_MainTex, overhead + _TexUVOffset.zw) * _TexAlpha.y;
#else
    vec4 high = texture(_MainTex, overhead);
#endif
    float veil = saturate((high.b - 1.0 + _Cover.x) * 2.8);
    color = mix(color, mix(vLight, vShade, saturate(veil * veil * _Cover.x * 1.2 + high.g - 0.5)), veil * _Cover.y * saturate(vDirection.y * 9.0));

    vec4 heap = textureLod(_Heaps, vec2(vHeaps.x, clamp(vHeaps.y, 0.004, 0.996)), 0.0);
    color = mix(color, mix(vShade, vLight, saturate(heap.g + (heap.r - 0.5) * vHeaps.z * 0.8)), heap.a);

    // A camera under the sea is its mirror's, and alpha then tells the sea how much to take over.
    oColor = vec4(Tone(color), _CameraPosition.y < 0.0 ? 0.4 : 1.0);
}
