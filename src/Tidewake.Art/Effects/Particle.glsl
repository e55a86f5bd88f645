// Smoke, spray and fire. Matter takes the light of the day, flames give their own, and both melt into the sea.
@shader Custom/Particles/Soft
@tag RenderType Transparent
@queue 3000
@cull off
@blend premultiplied
#include "Lighting.glsl"
uniform sampler2D _MainTex;
uniform float _Daylight; // 1 for what is lit by sun and sky
uniform float _Glow; // 1 only adds light, 0 covers what is behind
uniform float _SeaFade; // the height over which it fades in above the water; 0 for none
varying vec2 vUv;
varying vec4 vColor;
varying float vHeight;

@vertex
void main()
{
    vec3 world = ToWorld(aPosition);
    vec3 light = mix(vec3(1.0), min(_AmbientSky + _SunColor * 0.7 + 0.15, vec3(1.05)), _Daylight);
    vUv = aUv;
    vColor = vec4(aColor.rgb * light, aColor.a * (1.0 - FogAmount(world)));
    vHeight = _SeaFade > 0.0 ? world.y / _SeaFade : 1.0;
    gl_Position = ToClip(world);
}

@fragment
void main()
{
    vec4 color = texture(_MainTex, vUv) * vColor;
    float cover = color.a * clamp(vHeight, 0.0, 1.0);
    oColor = vec4(color.rgb * cover, cover * (1.0 - _Glow));
}
