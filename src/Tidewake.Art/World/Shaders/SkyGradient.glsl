#include "Atmosphere.glsl"
uniform vec3 _Zenith;

vec3 ClearSky(vec3 direction)
{
    float height = 1.0 - exp(-max(direction.y, 0.0) * 4.6);
    float nearSun = max(dot(direction, _SunDirection), 0.0);
    return mix(Haze(direction), _Zenith, height) + _SunColor * pow(nearSun, 14.0) * 0.2 * height;
}
