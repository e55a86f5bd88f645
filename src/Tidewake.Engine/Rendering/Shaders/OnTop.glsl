@shader Engine/OnTop
@blend alpha
@depthtest always
#include "Tinted.glsl"
