// A fixed yardstick for frame times. Never change it: the benchmark's limits are multiples of what it costs.
@shader Benchmark/Yardstick
uniform float time;
#include "ImageEffect.glsl"

@fragment
void main()
{
    vec3 view = normalize(vec3(vUv.x * 2 - 1, vUv.y - .62, 1));
    vec2 point = view.xz / abs(view.y) * 6, slope = vec2(0);
    float height = .12, frequency = .6;
    for (int i = 0; i < 8; i++)
    {
        vec2 heading = vec2(cos(i * 2.4), sin(i * 2.4));
        slope += heading * height * cos(dot(heading, point) * frequency + time);
        height *= .85;
        frequency *= 1.45;
    }
    vec3 normal = normalize(vec3(-slope.x, 1, -slope.y));
    vec3 ray = view.y < 0 ? reflect(view, normal) : view;
    vec3 sky = mix(vec3(.8, .87, .95), vec3(.25, .45, .8), abs(ray.y))
        + pow(max(dot(ray, normalize(vec3(.3, .25, 1))), 0), 300);
    float fresnel = pow(1 - max(dot(-view, normal), 0), 5);
    oColor = vec4(view.y < 0 ? mix(vec3(.02, .15, .25), sky, fresnel) : sky, 1);
}
