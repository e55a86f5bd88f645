@shader UI/Shape
#include "Canvas.glsl"
// A plate or a ring worked out at each pixel from its measures, so that either is one quad however round it is, and
// both share a call. Their edges blend as loops or bands of triangles do: each colour turns into the next linearly
// over the band between two outlines.
//
// A plate: a rounded box with a border and a fill shaded from top to bottom. Its outline at an outset o is the box
// grown by o with corners of the radius grown by o, square once that is below nothing.
// A ring, or a pie, filled round from an angle: its round edges blend over a band round each radius, its alpha turning
// from nothing to whole and back; its ends are cut straight along the radii at its first and last angle.
// A draw that holds no ring leaves the ring's half out (the device tells which): a software renderer works out both
// sides of a choice at every pixel, and a ring's angle is the dearest part of it.
@keywords PLATES_ONLY
varying vec2 vPlace;        // from the middle, in the graphic's units
flat varying vec4 vBox;     // a plate's half width and height, corners' radius and half its blended edge's width;
                            // a ring's first angle and the angle swept (degrees clockwise from up, negative the
                            // other way), and below nothing
flat varying float vBorder; // a plate's border's width, 0 for none
flat varying vec4 vColours; // a plate's top's, bottom's and border's bytes, three to a number; a ring's radii where
                            // its alpha starts, becomes whole, stops being whole and ends, outwards in
// A plate's colours taken out of those bytes once a corner rather than at every pixel.
flat varying vec4 vTopColour;
flat varying vec4 vBottomColour;
flat varying vec4 vBorderColour;

vec4 Bytes(uint r, uint g, uint b, uint a) { return vec4(r & 255u, g & 255u, b & 255u, a & 255u) / 255.0; }

@vertex
void main()
{
    PlaceOnCanvas();
    vPlace = aUv;
    vBox = vec4(aUv1, aNormal.xy);
    vBorder = aNormal.z;
    vColours = aExtra;
    uvec4 bytes = uvec4(max(aExtra, 0.0));
    vTopColour = Bytes(bytes.x, bytes.x >> 8, bytes.x >> 16, bytes.y);
    vBottomColour = Bytes(bytes.y >> 8, bytes.y >> 16, bytes.z, bytes.z >> 8);
    vBorderColour = Bytes(bytes.z >> 16, bytes.w, bytes.w >> 8, bytes.w >> 16);
}

@fragment
vec4 Plate()
{
    vec2 size = vBox.xy;
    float radius = vBox.z, blend = vBox.w, deepest = -min(size.x, size.y);
    vec2 corner = abs(vPlace) - size + radius;
    float outset = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;

    // The outlines: the outer edge's two, then the inner edge's between border and fill, none deeper than the middle.
    vec4 outlines = max(vec4(blend, -blend, blend - vBorder, -blend - vBorder), deepest);
    float shown = saturate((outlines.x - outset) / max(outlines.x - outlines.y, 1e-6));
    float filled = saturate((outlines.z - outset) / max(outlines.z - outlines.w, 1e-6));

    vec4 fill = mix(vBottomColour, vTopColour, saturate((vPlace.y + size.y) / (2.0 * size.y)));
    vec4 color = mix(vBorder > 0.0 ? vBorderColour : fill, fill, filled);
    return vec4(color.rgb, color.a * shown);
}

float Ring()
{
    vec4 radii = vColours;
    vec2 sweep = vBox.xy;
    float radius = length(vPlace);
    float outer = saturate((radii.x - radius) / max(radii.x - radii.y, 1e-6));
    float inner = radii.w < radii.z ? saturate((radius - radii.w) / (radii.z - radii.w)) : 1.0;
    float turned = mod((degrees(atan(vPlace.x, vPlace.y)) - sweep.x) * sign(sweep.y), 360.0);
    return min(outer, inner) * float(abs(sweep.y) >= 360.0 || turned <= abs(sweep.y));
}

void main()
{
#ifdef PLATES_ONLY
    Paint(Plate() * vColor);
#else
    vec4 color = vBox.z < 0.0 ? vec4(1.0, 1.0, 1.0, Ring()) : Plate();
    Paint(color * vColor);
#endif
}
