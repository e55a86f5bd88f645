@shader World/Shallows
@tag RenderType Transparent
@queue 2600
@blend alpha
@cull off
#include "Atmosphere.glsl"
uniform sampler2D _MainTex;
uniform vec3 _Color;
varying vec4 vPlace; // uv, the distance from the shore, and the share of the shelf crossed
varying vec4 vWater; // its colour, and its alpha, which the fog lowers to 0.4

@vertex
void main()
{
    vec3 world = ToWorld(aPosition), haze = Tone(Haze(normalize(world - _CameraPosition)));
    float fog = FogAmount(world);
    vPlace = vec4(world.xz * 0.11, aExtra.xy);
    vWater = vec4(mix(_Color * (_AmbientSky + _SunColor * 0.5), haze, fog), 1.0 - fog * 0.6);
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
    // The foam's colour melts into the same haze as the water's, by the same fog, which the water's alpha tells: a row
    // fewer of the renderer's set-up a triangle.
    vec3 white = vWater.rgb + (_AmbientSky * 1.1 + _SunColor * 0.5 - _Color * (_AmbientSky + _SunColor * 0.5)) * ((vWater.a - 0.4) / 0.6);
    oColor = vec4(mix(vWater.rgb, white, foam), max(clear * clear * (0.5 + water.x * 0.4), foam * 0.92) * vWater.a);
}
