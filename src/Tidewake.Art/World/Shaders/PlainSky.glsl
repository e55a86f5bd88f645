@shader World/PlainSky
@depthwrite off
#include "SkyGradient.glsl"
varying vec3 vColor;

@vertex
void main()
{
    vColor = Tone(ClearSky(aPosition));
    gl_Position = SkyToClip(aPosition);
}

@fragment
void main() { oColor = vec4(vColor, 1.0); }
