@shader Custom/Particles/MaskAdditive
@tag RenderType Transparent
@queue 3000
@blend additive
@cull off
uniform sampler2D _MainTex;
uniform float _MinX;
uniform float _MinY;
uniform float _MaxX;
uniform float _MaxY;
varying vec4 vPlace; // uv, and the world's x and y
varying vec4 vColor;

@vertex
void main()
{
    vec3 world = ToWorld(aPosition);
    vPlace = vec4(aUv, world.xy);
    vColor = aColor;
    gl_Position = ToClip(world);
}

@fragment
void main()
{
    vec2 inside = step(vec2(_MinX, _MinY), vPlace.zw) * step(vPlace.zw, vec2(_MaxX, _MaxY));
    oColor = texture(_MainTex, vPlace.xy) * vColor * inside.x * inside.y;
}
