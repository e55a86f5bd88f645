uniform vec3 _SunDirection; // towards the sun
uniform vec3 _SunColor;
uniform vec3 _AmbientSky;
uniform vec3 _AmbientGround;
uniform vec3 _FogColor;
uniform vec4 _FogFalloff; // linear slope and offset, then the exponential and the squared density
uniform int _LampCount;
uniform vec4 _LampPositions[4]; // w: 1 / range squared
uniform vec4 _LampColors[4];

vec3 Ambient(vec3 normal) { return mix(_AmbientGround, _AmbientSky, normal.y * 0.5 + 0.5); }

vec3 Sunlight(vec3 normal) { return _SunColor * max(dot(normal, _SunDirection), 0.0); }

// The point lights nearest the camera. Best called for each vertex, by a shader that declares "@keywords LAMPS".
vec3 Lamplight(vec3 world, vec3 normal)
{
    vec3 light = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < _LampCount; i++)
    {
        vec3 toLamp = _LampPositions[i].xyz - world;
        float reach = max(1.0 - dot(toLamp, toLamp) * _LampPositions[i].w, 0.0);
        light += _LampColors[i].rgb * reach * reach * max(dot(normal, normalize(toLamp)), 0.0);
    }
#endif
    return light;
}

// 0 in clear air, 1 where only fog is seen.
float FogAmount(vec3 world)
{
    float d = distance(world, _CameraPosition);
    return 1.0 - saturate(d * _FogFalloff.x + _FogFalloff.y) * exp(-d * (_FogFalloff.z + _FogFalloff.w * d));
}

// A shader that takes shadows declares "@keywords SUN_SHADOWS". SunVisibility is 0 in shadow and 1 outside it.
#ifdef SUN_SHADOWS
uniform mat4 _WorldToShadow;
uniform sampler2DShadow _ShadowMap;
uniform vec2 _ShadowSettings; // strength, and the size of a texel in the world

vec3 ShadowCoordinates(vec3 world, vec3 normal) { return (_WorldToShadow * vec4(world + normal * _ShadowSettings.y * 1.5, 1.0)).xyz; }

float SunVisibility(vec3 coordinates)
{
    vec2 fromCentre = abs(coordinates.xy - 0.5);
    float inside = saturate((0.5 - max(fromCentre.x, fromCentre.y)) * 16.0);
    return mix(1.0, textureLod(_ShadowMap, coordinates, 0.0), inside * _ShadowSettings.x);
}
#else
vec3 ShadowCoordinates(vec3 world, vec3 normal) { return vec3(0.0); }

float SunVisibility(vec3 coordinates) { return 1.0; }
#endif
