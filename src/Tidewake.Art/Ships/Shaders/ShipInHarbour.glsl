@shader Custom/MobileBumpedSpecularGloss
@tag RenderType Opaque
@keywords SUN_SHADOWS _SHIPPAINTMAP LAMPS RIM_LIGHT
@default _Damage 1
@default _Fade -1.1
@default _Paint clear
#define IN_HARBOUR
#include "ShipSurface.glsl"
