@shader World/Shallows
@tag RenderType Transparent
@queue 2600
@blend alpha
@cull off
#include "Atmosphere.glsl"
uniform sampler2D _MainTex;
uniform vec3 _Color;
varying vec4 vPlace; // uv, the distance from the shore, and the share of the shelf crossed
varying vec4 vWater;
varying vec3 vFoam;

@vertex
void main()
{
    vec3 world = ToWorld(aPosition), haze = Tone(Haze(normalize(world - _CameraPosition)));
    float fog = FogAmount(world);
    vPlace = vec4(world.xz * 0.11, aExtra.xy);
    vWater = vec4(mix(_Color * (_AmbientSky + _SunColor * 0.5), haze, fog), 1.0 - fog * 0.6);
    vFoam = mix(_AmbientSky * 1.1 + _SunColor * 0.5, haze, fog);
    gl_Position = ToClip(world);
}

@fragment
void main()
{
    vec4 water = texture(_MainTex, vPlace.xy + _Time * 0.012);
    float breaker = fract(vPlace.z * 0.9 + _Time * 0.16 + water.z * 0.7);
    float surf = saturate(1.0 - vPlace.z / 1.9);
    float foam = saturate((surf * surf * 0.9 + (1.0 - breaker) * surf * 0.6 + water.w * 0.6 - 0.82) * 3.5);
    float clear = saturate(1.0 - vPlace.w);
    oColor = vec4(mix(vWater.rgb, vFoam, foam), max(clear * clear * (0.5 + water.x * 0.4), foam * 0.92) * vWater.a);
}
