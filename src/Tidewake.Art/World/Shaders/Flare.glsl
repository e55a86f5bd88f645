@shader World/Flare
@tag Reach Anywhere
@queue 2990
@blend additive
@cull off
#include "Lighting.glsl"
uniform sampler2D _MainTex;
varying vec2 vUv;

@vertex
void main()
{
    vec3 across = normalize(cross(vec3(0.0, 1.0, 0.0), _SunDirection));
    vUv = aUv;
    gl_Position = SkyToClip(_SunDirection + (across * aPosition.x + cross(_SunDirection, across) * aPosition.y) * 0.45);
    gl_Position.z = gl_Position.w * 0.9999955;
}

@fragment
void main() { oColor = vec4(_SunColor, texture(_MainTex, vUv).a); }
