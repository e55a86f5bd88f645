@shader Engine/Additive
@blend additive
#include "Tinted.glsl"
