@shader Custom/MobileBumpedSpecularGloss_SeeThrough
@tag RenderType Opaque
@keywords SUN_SHADOWS _SHIPPAINTMAP LAMPS
@default _Damage 1
@default _Fade -1.1
@default _Paint clear

@pass
@blend alpha
@depthtest hidden
#include "ShipGhost.glsl"

@pass
#define IN_HARBOUR
#include "ShipSurface.glsl"
