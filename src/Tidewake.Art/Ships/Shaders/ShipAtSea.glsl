@shader Custom/MobileBumpedSpecularGloss(1 dir light)
@tag RenderType Opaque
@keywords SUN_SHADOWS _SHIPPAINTMAP
@default _Damage 1
@default _Fade -1.1
@default _Paint clear
#include "ShipSurface.glsl"
