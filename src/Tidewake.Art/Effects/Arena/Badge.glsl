// A picture on a quad that faces the camera and bobs a little.
@shader Arena/Badge
@tag Reach Anywhere
@tag RenderType Transparent
@queue 3010
@blend alpha
@cull off
uniform sampler2D _MainTex;
varying vec2 vUv;

@vertex
void main()
{
    vec3 centre = ObjectPosition();
    centre.y += 0.12 * sin(_Time * 2.0 + centre.x);
    vec2 corner = aPosition.xy * length(ToWorldVector(vec3(1.0, 0.0, 0.0)));
    vUv = aUv;
    gl_Position = _Projection * (_View * vec4(centre, 1.0) + vec4(corner, 0.0, 0.0));
}

@fragment
void main() { oColor = texture(_MainTex, vUv); }
