@shader World/Wake
@tag RenderType Transparent
@queue 2650
@blend alpha
@cull off
// A ribbon of churned water whose foam stays where it was left: a boiling middle and a line along each edge.
#include "Lighting.glsl"
uniform sampler2D _MainTex;
varying vec4 vUv; // uv, the place across the ribbon, and how fresh it is
varying vec4 vColor;

@vertex
void main()
{
    vUv = vec4(aPosition.xz * 0.3, aUv.y * 2.0 - 1.0, aColor.a);
    vColor = vec4(_AmbientSky * 1.1 + _SunColor * 0.5, 1.0 - FogAmount(aPosition));
    gl_Position = ToClip(aPosition);
}

@fragment
void main()
{
    vec4 lace = texture(_MainTex, vUv.xy);
    float across = abs(vUv.z) + (lace.b - 0.5) * 0.3;
    float density = max(saturate(1.0 - across * mix(3.0, 1.2, vUv.w)), saturate(1.0 - abs(across - 0.74) * 5.0) * 0.9) * vUv.w;
    float foam = saturate((density * 1.05 + lace.a * 0.7 + lace.b * 0.3 - 1.0) * 2.4) * saturate(density * 5.0);
    oColor = vec4(vColor.rgb * mix(vec3(0.5, 0.88, 0.9), vec3(1.0), foam), max(foam * 0.88, density * 0.3) * vColor.a);
}
