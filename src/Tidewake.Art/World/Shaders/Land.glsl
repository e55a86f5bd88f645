@shader World/Land
@tag RenderType Opaque
#include "Atmosphere.glsl"
uniform sampler2D _MainTex; // slopes in r and g, blotches in b, specks in a
uniform vec3 _Rock;
// Sixteen numbers, four rows of the renderer's set-up a triangle: what is the same along a row of them, or a blend of
// two that turns linearly, is worked out for each pixel from fewer, as the blend gives the same along a triangle.
varying vec4 vGrain; // the place at the grain's scale, from which both reads of it follow, and how much a cliff counts
varying vec4 vCover; // the colour of sand or plants, and how likely bare rock is
varying vec2 vAmbient; // the light of ground and sky, as the share of each
varying vec2 vSun;   // how squarely it shines, and how much of it arrives
varying vec4 vHaze;

@vertex
void main()
{
    vec3 world = ToWorld(aPosition);
    vGrain = vec4(aPosition * aExtra.z, saturate(2.6 - aNormal.y * 3.0));
    vCover = vec4(aColor.rgb, aExtra.x);
    vAmbient = vec2(1.0, aNormal.y * 0.5 + 0.5) * aExtra.y;
    vSun = vec2(dot(aNormal, _SunDirection), aColor.a);
    vHaze = vec4(Tone(Haze(normalize(world - _CameraPosition))), FogAmount(world));
    gl_Position = ToClip(world);
}

@fragment
void main()
{
    vec2 side = vec2(vGrain.x + vGrain.z, vGrain.y * 2.2 + (vGrain.x - vGrain.z) * 0.3) * 0.8;
    vec4 grain = mix(texture(_MainTex, vGrain.xz), texture(_MainTex, side), vGrain.w) - 0.5;
    vec3 ambient = _AmbientGround * vAmbient.x + (_AmbientSky - _AmbientGround) * vAmbient.y;
    float bare = saturate((vCover.a + grain.z * 0.8 - 0.5) * 7.0);
    vec3 albedo = mix(vCover.rgb * (1.0 + grain.w * 0.4), _Rock * (1.0 + grain.w * 0.6 + grain.z * 0.3), bare);
    float sun = saturate(vSun.x + 0.12 - dot(grain.xy, _SunDirection.xz) * (0.5 + bare * 0.9));
    oColor = vec4(mix(albedo * (ambient + _SunColor * sun * vSun.y), vHaze.rgb, vHaze.a), 1.0);
}
