@shader Custom/ReflectionReplaceShader
// What the sea mirrors in a battle: plain colours, lit at the vertices.
#include "SkyGradient.glsl"
varying vec4 vColor;

@fragment
void main() { oColor = vColor; }

@pass
@replaces Opaque
@vertex
void main()
{
    vec3 world = ToWorld(aPosition), normal = ToWorldNormal(aNormal);
    vColor = vec4(mix(aColor.rgb * (Ambient(normal) + Sunlight(normal) * 0.7) * 0.8, _FogColor, FogAmount(world)), 1.0);
    gl_Position = ToClip(world);
}

@pass
@replaces Sky
@cull off
@vertex
void main()
{
    vColor = vec4(Tone(ClearSky(aPosition)), 0.3);
    gl_Position = SkyToClip(aPosition);
}
