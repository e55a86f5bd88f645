@shader Engine/ShadowCaster
@cull off
@depthbias -2

@vertex
void main() { gl_Position = ToClip(ToWorld(aPosition)); }

@fragment
void main() { oColor = vec4(1.0); }
