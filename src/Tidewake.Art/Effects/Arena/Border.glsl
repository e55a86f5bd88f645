// The edge of the map: a lit rail, and warning stripes that drift along a curtain above it.
@shader Arena/Border
@tag RenderType Transparent
@queue 3000
@blend alpha
@cull off
uniform float _Shimmer;
varying vec3 vWorld;
varying float vAlpha;

@vertex
void main()
{
    vWorld = ToWorld(aPosition);
    // Gone well before the band is switched off, so that it never pops.
    vAlpha = aColor.a * (1.0 - smoothstep(45.0, 95.0, distance(vWorld, _CameraPosition)));
    gl_Position = ToClip(vWorld);
}

@fragment
void main()
{
    float height = (vWorld.y - 0.2) / 1.4;
    float along = vWorld.x + vWorld.z;
    float phase = (along + height * 0.7 - _Time * 0.5) / 2.0;
    float blur = fwidth(phase) * 2.0;
    float stripe = smoothstep(0.5 - blur, 0.5 + blur, abs(fract(phase) * 2.0 - 1.0));
    float rail = 1.0 - smoothstep(0.05, 0.07 + fwidth(height), height);
    float pulse = pow(0.5 + 0.5 * sin(along * 0.22 - _Time * 2.0), 6.0) * _Shimmer;
    vec3 color = mix(mix(vec3(1.0, 0.3, 0.22), vec3(1.0, 0.72, 0.25), stripe), vec3(1.0, 0.95, 0.8), max(rail, pulse * 0.4));
    oColor = vec4(color, vAlpha * max(rail, 0.4 + 0.45 * stripe + 0.15 * pulse));
}
