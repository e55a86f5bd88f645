@shader Ship/RimLight
@queue 2450
@blend additive
@depthbias 1
// Under a mirror's ripples the rim would not be seen.
@tag Mirrored Hidden
// Over a ship in the harbour, her own pass adds the same light (ShipSurface.glsl).
@tag FoldsInto RIM_LIGHT
#include "Lighting.glsl"
varying vec3 vRim;

@vertex
void main()
{
    vec3 world = ToWorld(aPosition), normal = ToWorldNormal(aNormal);
    float edge = 1.0 - abs(dot(normal, normalize(_CameraPosition - world)));

    // Decks are nearly always seen at a glancing angle, and would only be bleached.
    vRim = _AmbientSky * aColor.rgb * 0.45 * edge * edge * edge * (1.0 - abs(normal.y));
    gl_Position = ToClip(world);
}

@fragment
void main() { oColor = vec4(vRim, 1.0); }
