@shader World/Land
@tag RenderType Opaque
#include "Atmosphere.glsl"
uniform sampler2D _MainTex; // slopes in r and g, blotches in b, specks in a
uniform vec3 _Rock;
varying vec2 vUv;
varying vec3 vSideUv; // for cliffs, and how much it counts
varying vec4 vCover; // the colour of sand or plants, and how likely bare rock is
varying vec3 vAmbient;
varying vec2 vSun;   // how squarely it shines, and how much of it arrives
varying vec4 vHaze;

@vertex
void main()
{
    vec3 world = ToWorld(aPosition);
    vUv = aPosition.xz * aExtra.z;
    vSideUv = vec3(vec2(aPosition.x + aPosition.z, aPosition.y * 2.2 + (aPosition.x - aPosition.z) * 0.3) * aExtra.z * 0.8, saturate(2.6 - aNormal.y * 3.0));
    vCover = vec4(aColor.rgb, aExtra.x);
    vAmbient = Ambient(aNormal) * aExtra.y;
    vSun = vec2(dot(aNormal, _SunDirection), aColor.a);
    vHaze = vec4(Tone(Haze(normalize(world - _CameraPosition))), FogAmount(world));
    gl_Position = ToClip(world);
}

@fragment
void main()
{
    vec4 grain = mix(texture(_MainTex, vUv), texture(_MainTex, vSideUv.xy), vSideUv.z) - 0.5;
    float bare = saturate((vCover.a + grain.z * 0.8 - 0.5) * 7.0);
    vec3 albedo = mix(vCover.rgb * (1.0 + grain.w * 0.4), _Rock * (1.0 + grain.w * 0.6 + grain.z * 0.3), bare);
    float sun = saturate(vSun.x + 0.12 - dot(grain.xy, _SunDirection.xz) * (0.5 + bare * 0.9));
    oColor = vec4(mix(albedo * (vAmbient + _SunColor * sun * vSun.y), vHaze.rgb, vHaze.a), 1.0);
}
