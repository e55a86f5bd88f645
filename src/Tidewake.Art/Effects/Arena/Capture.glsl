// The rim of a capture point: v runs from the glow on the water, over the line at one half, up the curtain.
@shader Arena/Capture
@tag RenderType Transparent
@queue 3000
@blend alpha
@cull off
@default _TintColor 1 1 1 1
uniform vec4 _TintColor;
uniform float _Radius;
uniform float _Shimmer;
varying vec2 vUv;

@vertex
void main()
{
    vUv = aUv;
    gl_Position = ToClip(ToWorld(aPosition));
}

@fragment
void main()
{
    float nearLine = 1.0 - abs(vUv.y * 2.0 - 1.0);
    float line = smoothstep(0.88 - fwidth(nearLine), 0.93, nearLine);
    float pulse = 0.5 + 0.5 * sin(vUv.x * 6.2831853 * floor(_Radius) - _Time * 2.0) * _Shimmer;
    oColor = vec4(_TintColor.rgb, _TintColor.a * max(line * 0.9, nearLine * nearLine * (0.3 + 0.2 * pulse)));
}
