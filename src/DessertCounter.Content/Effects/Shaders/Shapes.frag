uniform sampler2D Source;
uniform isamplerBuffer shapes;
uniform int numShapes;
uniform vec4 _Light;
uniform bool positionLight;

// Where each field lies among a shape's words.
const int Position = 0, Scale = 3, Colour = 6, Type = 9, Operation = 10, BlendStrength = 11, Children = 12, Words = 13;
const int Sphere = 0, Cube = 1;
const int Blend = 1, Cut = 2, Mask = 3;

int word(int shape, int field)
{
    return texelFetch(shapes, shape * Words + field).r;
}

vec3 triple(int shape, int field)
{
    return intBitsToFloat(ivec3(word(shape, field), word(shape, field + 1), word(shape, field + 2)));
}

vec4 measureOne(int shape, vec3 point)
{
    vec3 local = point - triple(shape, Position);
    vec3 scale = triple(shape, Scale);
    vec3 beyond = abs(local) - scale;
    int type = word(shape, Type);
    float away = type == Sphere ? length(local) - scale.x
        : type == Cube ? length(max(beyond, 0.0)) + min(max(beyond.x, max(beyond.y, beyond.z)), 0.0)
        : length(vec2(length(local.xz) - scale.x, local.y)) - scale.y;
    return vec4(triple(shape, Colour), away);
}

vec4 combine(vec4 before, vec4 next, int shape)
{
    int operation = word(shape, Operation);
    if (operation == Cut)
        return -next.w > before.w ? vec4(next.rgb, -next.w) : before;
    if (operation == Mask)
        return next.w > before.w ? next : before;
    float reach = max(operation == Blend ? intBitsToFloat(word(shape, BlendStrength)) : 0.0, 1e-5);
    float share = clamp(0.5 + 0.5 * (before.w - next.w) / reach, 0.0, 1.0);
    return mix(before, next, share) - vec4(0.0, 0.0, 0.0, reach * share * (1.0 - share));
}

vec4 measure(vec3 point)
{
    vec4 scene = vec4(1.0, 1.0, 1.0, Farthest);
    for (int top = 0; top < numShapes; top += 1 + word(top, Children))
    {
        vec4 family = measureOne(top, point);
        for (int child = top + 1; child <= top + word(top, Children); child++)
            family = combine(family, measureOne(child, point), child);
        scene = combine(scene, family, top);
    }
    return scene;
}

void main()
{
    Destination = texture(Source, uv);
    vec3 point = eyePosition();
    int steps;
    if (!march(point, pixelDirection(), Farthest, steps))
        return;

    vec3 facing = normalAt(point);
    vec3 towardsLight = positionLight ? _Light.xyz - point : -_Light.xyz * Farthest;
    vec3 probe = point + facing * Touching * 30.0;
    float sun = march(probe, normalize(towardsLight), length(towardsLight), steps) ? 0.0 : 1.0;
    Destination = vec4(measure(point).rgb * (0.55 + 0.45 * sun * max(dot(facing, normalize(towardsLight)), 0.0)), 1.0);
}
