@shader Engine/Blended
@blend alpha
#include "Tinted.glsl"
