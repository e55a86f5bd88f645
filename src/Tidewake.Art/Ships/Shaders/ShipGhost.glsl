// What stands behind something else shows as a flat tint.
#ifdef VERTEX
void main() { gl_Position = ToClip(ToWorld(aPosition)); }
#else
void main() { oColor = vec4(0.3, 0.72, 0.91, 0.3); }
#endif
