// What every shader of the canvas shares. Its fragment stage ends with Paint(colour).
@queue 3000
@blend alpha
@keywords CANVAS_SHAPE
@default _TintColor 1 1 1 1
uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST;
uniform vec4 _MainTex_TexelSize;
uniform vec4 _TintColor;
uniform sampler2D _ShapeTex;
uniform vec4 _ShapeArea; // turns pixels into 0 to 1 across the mask
uniform vec4 _ShapeUv;
varying vec2 vUv;
varying vec4 vColor;
#ifdef CANVAS_SHAPE
varying vec2 vShape;
#endif

#ifdef VERTEX
layout(location = 8) in vec2 aUv1;

void PlaceOnCanvas()
{
    vUv = Tile(aUv, _MainTex_ST);
    vColor = aColor * _TintColor;
#ifdef CANVAS_SHAPE
    vShape = Tile(aPosition.xy, _ShapeArea);
#endif
    gl_Position = ToClip(aPosition);
}
#else
void Paint(vec4 color)
{
#ifdef CANVAS_SHAPE
    color.a *= texture(_ShapeTex, Tile(vShape, _ShapeUv)).a * float(vShape == saturate(vShape));
#endif
    oColor = color;
}
#endif
