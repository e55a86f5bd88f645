@shader UI/Plate
#include "Canvas.glsl"
// A rounded box with a border and a fill shaded from top to bottom, worked out at each pixel from the box's measures,
// so that it is one quad however round its corners. Its edges blend as a box made of loops of triangles does: each
// colour turns into the next linearly over the band between two outlines, the outline at an outset o from the box
// being the box grown by o with corners of the radius grown by o (square once that is below nothing).
varying vec2 vPlace;     // from the box's middle, in the graphic's units
flat varying vec4 vBox;  // half the box's width and height, the corners' radius, half the blended edge's width
flat varying float vBorder; // the border's width, 0 for none
flat varying vec4 vColours; // the top's, the bottom's and the border's bytes, three to a number

@vertex
void main()
{
    PlaceOnCanvas();
    vPlace = aUv;
    vBox = vec4(aUv1, aNormal.xy);
    vBorder = aNormal.z;
    vColours = aExtra;
}

@fragment
vec4 Bytes(uint r, uint g, uint b, uint a) { return vec4(r & 255u, g & 255u, b & 255u, a & 255u) / 255.0; }

void main()
{
    uvec4 bytes = uvec4(vColours);
    vec4 top = Bytes(bytes.x, bytes.x >> 8, bytes.x >> 16, bytes.y);
    vec4 bottom = Bytes(bytes.y >> 8, bytes.y >> 16, bytes.z, bytes.z >> 8);
    vec4 border = Bytes(bytes.z >> 16, bytes.w, bytes.w >> 8, bytes.w >> 16);

    vec2 size = vBox.xy;
    float radius = vBox.z, blend = vBox.w, deepest = -min(size.x, size.y);
    vec2 corner = abs(vPlace) - size + radius;
    float outset = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;

    // The outlines: the outer edge's two, then the inner edge's between border and fill, none deeper than the middle.
    vec4 outlines = max(vec4(blend, -blend, blend - vBorder, -blend - vBorder), deepest);
    float shown = saturate((outlines.x - outset) / max(outlines.x - outlines.y, 1e-6));
    float filled = saturate((outlines.z - outset) / max(outlines.z - outlines.w, 1e-6));

    vec4 fill = mix(bottom, top, saturate((vPlace.y + size.y) / (2.0 * size.y)));
    vec4 color = mix(vBorder > 0.0 ? border : fill, fill, filled);
    Paint(vec4(color.rgb, color.a * shown) * vColor);
}
