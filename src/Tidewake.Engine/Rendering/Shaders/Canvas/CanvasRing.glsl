@shader UI/Ring
#include "Canvas.glsl"
// A ring, or a pie, filled round from an angle, worked out at each pixel from its radii, so that it is one quad however
// large it is. Its round edges blend as bands of triangles between radii do, its alpha turning linearly from nothing to
// whole and back over the band round each edge; its ends are cut straight along the radii at its first and last angle.
varying vec2 vPlace;      // from the middle, in the graphic's units
flat varying vec4 vRadii; // where the alpha starts, becomes whole, stops being whole and ends, outwards in
flat varying vec2 vSweep; // the first angle and the angle swept, in degrees clockwise from up, negative the other way

@vertex
void main()
{
    PlaceOnCanvas();
    vPlace = aUv;
    vRadii = aExtra;
    vSweep = aUv1;
}

@fragment
void main()
{
    float radius = length(vPlace);
    float outer = saturate((vRadii.x - radius) / max(vRadii.x - vRadii.y, 1e-6));
    float inner = vRadii.w < vRadii.z ? saturate((radius - vRadii.w) / (vRadii.z - vRadii.w)) : 1.0;
    float turned = mod((degrees(atan(vPlace.x, vPlace.y)) - vSweep.x) * sign(vSweep.y), 360.0);
    float swept = float(abs(vSweep.y) >= 360.0 || turned <= abs(vSweep.y));
    Paint(vec4(vColor.rgb, vColor.a * min(outer, inner) * swept));
}
