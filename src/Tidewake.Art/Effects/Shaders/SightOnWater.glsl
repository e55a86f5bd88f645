// The aiming aids that lie on the sea.
@shader Sight/OnWater
@tag RenderType Transparent
@queue 3500
@blend alpha
@cull off
@default _TintColor 1 1 1 1
@default _Gain 1
uniform float _Gain; // multiplies the opacity
uniform sampler2D _MainTex;
uniform vec4 _TintColor;
uniform vec4 _ClipRing; // centre in the mesh's own x and z, inner and outer radius; all 0 for none
varying vec2 vUv;
varying vec2 vFromCentre;
varying vec4 vColor;

@vertex
void main()
{
    const float SwellHeight = 0.2;
    vUv = aUv;
    vFromCentre = aPosition.xz - _ClipRing.xy;
    vColor = aColor * _TintColor;
    vec3 world = ToWorld(aPosition);
    // It keeps its place on the screen but takes the depth of a point above the swell: land hides it, waves do not.
    vec4 lifted = ToClip(mix(world, _CameraPosition, min(SwellHeight / max(_CameraPosition.y, 0.01), 0.5)));
    gl_Position = ToClip(world);
    if (gl_Position.w > 1.0)
        gl_Position.z = lifted.z / lifted.w * gl_Position.w;
}

@fragment
void main()
{
    oColor = texture(_MainTex, vUv) * vColor;
    oColor.a = min(oColor.a * _Gain, 1.0);
    float radius = length(vFromCentre);
    if (_ClipRing.w > 0.0)
        oColor.a *= step(_ClipRing.z, radius) * saturate(4.0 * (_ClipRing.w - radius) / (_ClipRing.w - _ClipRing.z));
}
