// A dashed circle on a quad: how far something reaches. The line is equally thick at any size.
@shader Arena/Reach
@tag RenderType Transparent
@queue 2990
@blend alpha
@cull off
uniform vec4 _Color;
varying vec2 vPlace;
varying float vRadius;

@vertex
void main()
{
    vPlace = aUv * 2.0 - 1.0;
    vRadius = length(ToWorldVector(vec3(0.5, 0.0, 0.0)));
    gl_Position = ToClip(ToWorld(aPosition));
}

@fragment
void main()
{
    float inset = (1.0 - length(vPlace)) * vRadius;
    float blur = fwidth(inset);
    float dash = smoothstep(-0.7, -0.4, sin(atan(vPlace.y, vPlace.x) * 24.0 + _Time * 1.5));
    float line = dash * (1.0 - smoothstep(0.12, 0.12 + blur, inset));
    oColor = vec4(_Color.rgb, _Color.a * smoothstep(0.0, blur, inset) * max(line, 0.3 * exp(-inset * 0.7)));
}
