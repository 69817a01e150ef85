uniform float power, darkness, blackAndWhite;
uniform vec4 colourAMix, colourBMix, _LightDirection;

const int Rounds = 12;

// Raises the point to the power in spherical coordinates, again and again. Its colour is how long it takes to escape.
vec4 measure(vec3 point)
{
    float radius = length(point);
    if (radius > 2.0)
        return vec4(0.0, 0.0, 0.0, radius - 1.5);
    vec3 orbit = point;
    float slope = 1.0;
    int survived = 0;
    for (; survived < Rounds && radius <= 2.0; survived++)
    {
        float polar = acos(clamp(orbit.y / max(radius, 1e-9), -1.0, 1.0)) * power;
        float around = atan(orbit.z, orbit.x) * power;
        slope = power * pow(radius, power - 1.0) * slope + 1.0;
        orbit = point + pow(radius, power) * vec3(sin(polar) * cos(around), cos(polar), sin(polar) * sin(around));
        radius = length(orbit);
    }
    return vec4(vec3(float(survived) / float(Rounds)), 0.5 * log(radius) * radius / slope);
}

void main()
{
    vec3 point = eyePosition();
    int steps;
    vec3 colour = mix(vec3(0.42, 0.18, 0.36), vec3(0.2, 0.1, 0.3), uv.y);
    if (march(point, pixelDirection(), Farthest, steps))
    {
        float lit = dot(normalAt(point), -_LightDirection.xyz) * 0.5 + 0.5;
        colour = lit * colourAMix.rgb + measure(point).r * colourBMix.rgb;
    }
    // Rays that graze the surface take many steps, which makes it glow at its edges.
    colour += 0.5 * float(steps) / max(darkness, 1.0);
    Destination = vec4(mix(colour, vec3(dot(colour, vec3(0.3, 0.59, 0.11))), blackAndWhite), 1.0);
}
