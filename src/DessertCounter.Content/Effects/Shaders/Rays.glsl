// What both ray marchers start with. Each supplies measure(): the nearest surface's colour, and its distance as w.
uniform mat4 _CameraToWorld, _CameraInverseProjection;
in vec2 uv;
out vec4 Destination;

const int MostSteps = 128;
const float Touching = 0.001;
const float Farthest = 80.0;

vec4 measure(vec3 point);

vec3 eyePosition()
{
    return _CameraToWorld[3].xyz;
}

vec3 pixelDirection()
{
    vec4 seen = _CameraInverseProjection * vec4(uv * 2.0 - 1.0, 0.0, 1.0);
    return normalize(mat3(_CameraToWorld) * (seen.xyz / seen.w));
}

// Moves the point along the ray, and tells whether it met a surface within reach.
bool march(inout vec3 point, vec3 direction, float reach, out int steps)
{
    for (steps = 0; steps < MostSteps && reach > 0.0; steps++)
    {
        float free = measure(point).w;
        if (free < Touching)
            return true;
        point += direction * free;
        reach -= free;
    }
    return false;
}

vec3 normalAt(vec3 point)
{
    vec2 nudge = vec2(Touching, 0.0);
    return normalize(vec3(measure(point + nudge.xyy).w, measure(point + nudge.yxy).w, measure(point + nudge.yyx).w) - measure(point).w);
}
