@default _ReflectionProbe black
uniform sampler2D _ReflectionProbe; // six faces in a row: +x, -x, +y, -y, +z, -z

vec3 ProbeReflection(vec3 d)
{
    vec3 size = abs(d);
    vec3 face = size.x >= max(size.y, size.z) ? vec3(vec2(-d.z * sign(d.x), d.y) / size.x, d.x > 0.0 ? 0.0 : 1.0)
        : size.y >= size.z ? vec3(vec2(d.x, -d.z * sign(d.y)) / size.y, d.y > 0.0 ? 2.0 : 3.0)
        : vec3(vec2(d.x * sign(d.z), d.y) / size.z, d.z > 0.0 ? 4.0 : 5.0);
    vec2 uv = face.xy * 0.49 + 0.5;
    return textureLod(_ReflectionProbe, vec2((uv.x + face.z) / 6.0, uv.y), 0.0).rgb;
}
