uniform mat4 _ViewProjection;
uniform mat4 _View;
uniform mat4 _Projection;
uniform vec3 _CameraPosition;
uniform vec4 _TargetSize; // width, height and their reciprocals, in pixels
uniform float _Time;      // seconds of game time since the scene was loaded

#define saturate(x) clamp(x, 0.0, 1.0)

vec2 Tile(vec2 uv, vec4 tiling) { return uv * tiling.xy + tiling.zw; }

float Luminance(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec4 aExtra;
// The object's placement. Particles, lines and trails arrive in world space already.
layout(location = 5) in vec4 aWorldX;
layout(location = 6) in vec4 aWorldY;
layout(location = 7) in vec4 aWorldZ;

vec3 ObjectPosition() { return vec3(aWorldX.w, aWorldY.w, aWorldZ.w); }

vec3 ToWorldVector(vec3 v) { return vec3(dot(aWorldX.xyz, v), dot(aWorldY.xyz, v), dot(aWorldZ.xyz, v)); }

vec3 ToWorld(vec3 position) { return ToWorldVector(position) + ObjectPosition(); }

vec3 ToWorldNormal(vec3 normal)
{
    vec3 scaleSquared = aWorldX.xyz * aWorldX.xyz + aWorldY.xyz * aWorldY.xyz + aWorldZ.xyz * aWorldZ.xyz;
    return normalize(ToWorldVector(normal / max(scaleSquared, 1e-12)));
}

vec4 ToClip(vec3 world) { return _ViewProjection * vec4(world, 1.0); }

// For a sky, whose aPosition is a direction: infinitely far, behind everything else.
vec4 SkyToClip(vec3 direction)
{
    vec4 clip = _ViewProjection * vec4(direction, 0.0);
    return vec4(clip.xy, clip.w * 0.999999, clip.w);
}
#else
out vec4 oColor;
#endif
