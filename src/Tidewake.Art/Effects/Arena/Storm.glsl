// The wall of weather round a royale's safe zone.
@shader Arena/Storm
@tag RenderType Transparent
@queue 3000
@blend alpha
@cull off
varying vec2 vUv;

@vertex
void main()
{
    // It stays as tall however far it has shrunk.
    vec3 world = ToWorld(aPosition);
    world.y = aPosition.y;
    vUv = aUv;
    gl_Position = ToClip(world);
}

@fragment
void main()
{
    float around = vUv.x * 6.2831853;
    float height = vUv.y;
    float squall = 0.5 + 0.25 * sin(around * 37.0 + height * 7.0 + _Time * 0.9 + 1.5 * sin(around * 11.0 - _Time * 0.4))
        + 0.25 * sin(around * 83.0 + height * 13.0 + _Time * 1.7 + sin(around * 29.0));
    float foot = exp(-height * 28.0);
    vec3 color = mix(mix(vec3(0.17, 0.13, 0.38), vec3(0.52, 0.42, 0.88), squall), vec3(0.88, 0.84, 1.0), foot);
    oColor = vec4(color, max(foot, (0.5 + 0.3 * squall) * (1.0 - smoothstep(0.0, 0.6 + 0.4 * squall, height))));
}
