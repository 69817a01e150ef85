// Soft, glossy, toy-like light. Colours come and go as sRGB and are lit in linear; the result is premultiplied.
// Powers and sines are slow without a graphics card, so polynomials stand in for them.
in vec3 position, localPosition;
in vec2 uv;
centroid in vec3 normal;
centroid in vec4 paint, finish;
flat in vec4 tint;
flat in vec3 cutSlope;

uniform sampler2D firstLook, secondLook;
uniform sampler2DShadow shadowMap;
uniform mat4 worldToClip, worldToShadow;
uniform vec3 eye, eyeRight, towardsKey, towardsRim, keyColour;
uniform vec4 cut, secondColour, marker, markerColour;
uniform float markerDepth, coatHeight;
uniform float penumbra, shadowSpread, interpolation, bump;

out vec4 result;

const vec3 Key = vec3(0.56, 0.51, 0.40);
const vec3 Sky = vec3(0.60, 0.61, 0.72);
const vec3 Ground = vec3(0.62, 0.50, 0.50);
const vec3 Crease = vec3(0.58, 0.40, 0.44);

vec3 toLinear(vec3 colour)
{
    return colour * colour * (0.78 + 0.22 * colour);
}

vec3 toDisplay(vec3 light)
{
    vec3 root = sqrt(light);
    return root * inversesqrt(0.785 + 0.215 * root);
}

// From 0 to 1 and back in each unit.
float zigzag(float t)
{
    return abs(fract(t) * 2.0 - 1.0);
}

// Close to pow(cosine, sharpness).
float lobe(float cosine, float sharpness)
{
    float base = max(1.0 - (1.0 - cosine) * sharpness * 0.22, 0.0);
    return (base * base) * (base * base);
}

vec4 straight(vec4 premultiplied)
{
    return vec4(premultiplied.rgb / max(premultiplied.a, 0.004), premultiplied.a);
}

vec4 surfaceColour()
{
    vec4 look = tint;
#ifdef Textured
    look *= straight(texture(firstLook, uv));
#endif
#ifdef TwoLooks
    vec4 second = secondColour * straight(texture(secondLook, uv));
#ifdef Coated
    float drips = (sin(localPosition.x * 9.0 + localPosition.z * 11.0) + sin(localPosition.x * 4.3 - localPosition.z * 5.1) + 1.6) * 0.07;
    float cover = interpolation * second.a * smoothstep(-0.02, 0.02, localPosition.y + drips - coatHeight);
    return mix(vec4(max(look.rgb * paint.rgb, 0.0), look.a), vec4(second.rgb, 1.0), cover);
#else
    look = mix(look, second, interpolation);
#endif
#endif
    return vec4(max(look.rgb * paint.rgb, 0.0), look.a);
}

// A spiral of taps, turned by a different angle in each pixel, or in each pair of them.
float sunlight(vec3 at)
{
    const mat2 turnOnce = mat2(-0.7374, 0.6755, -0.6755, -0.7374);
#ifdef PairedTaps
    // Each pixel of a pair in a row takes every other tap of one spiral, and borrows the rest from its neighbour.
    float pair = floor(gl_FragCoord.x * 0.5), right = gl_FragCoord.x - pair * 2.0 > 1.0 ? 1.0 : 0.0;
    const int stride = 2;
    const mat2 turnOn = turnOnce * turnOnce;
#else
    float pair = gl_FragCoord.x * 0.5, right = 0.0;
    const int stride = 1;
    const mat2 turnOn = turnOnce;
#endif
    float turn = fract(52.983 * fract(dot(vec2(pair * 2.0, gl_FragCoord.y), vec2(0.06711, 0.00584))));
    vec2 direction = normalize(vec2(zigzag(turn), zigzag(turn + 0.25)) - 0.5) * shadowSpread;
    direction = mix(turnOnce * direction, turnOnce * turnOnce * direction, right);
    float lit = 0.0;
    for (int i = 0; i < ShadowTaps; i += stride)
    {
        vec2 tap = at.xy + direction * sqrt((float(i) + right + 0.5) / float(ShadowTaps));
        lit += texture(shadowMap, vec3(tap, min(at.z, 1.0)));
        direction = turnOn * direction;
    }
#ifdef PairedTaps
    lit += lit + dFdx(lit) * (1.0 - 2.0 * right);
#endif
    return clamp(lit / float(ShadowTaps), 0.0, 1.0);
}

// A bright room to mirror: ceiling, a darker horizon, a pink floor and tall windows. Position makes flat blades streak too.
vec3 surroundings(vec3 mirrored)
{
    vec3 room = mix(vec3(0.30, 0.33, 0.50), vec3(0.98, 1.02, 1.10), smoothstep(-0.12, 0.42, mirrored.y));
    room = mix(room, vec3(0.85, 0.70, 0.76), 1.0 - smoothstep(-0.8, -0.2, mirrored.y));
    float across = dot(mirrored * 0.9 + position * 0.42, eyeRight) + mirrored.y * 0.4 + (position.x + position.y + position.z) * 0.17;
    return room * mix(vec3(0.44, 0.52, 0.70), vec3(1.12), smoothstep(0.15, 0.85, zigzag(across)));
}

vec3 grain(vec3 at)
{
    at += sin(at.yzx * 0.73 + at.zxy * 0.41) * 2.3;
    return sin(at + sin(at.zxy * 1.31) * 1.7);
}

vec3 marked(vec3 colour, vec3 point, vec3 facing)
{
#ifdef Marked
    float reach = length(point.xz - marker.xz) / marker.w;
    float ring = 1.0 - smoothstep(0.07, 0.13, min(abs(reach - 0.87), reach - 0.08));
    float cover = max(ring, 0.25 * step(reach, 0.87)) * step(point.y, marker.y) * smoothstep(0.0, 0.3, facing.y);
    cover *= step(marker.y - markerDepth, point.y);
    return mix(colour, markerColour.rgb, cover * markerColour.a);
#else
    return colour;
#endif
}

#ifdef Dissolving
// The origin's w is how far it has come; the target's is 1 if it spreads from the line and 0 if it advances along it.
uniform vec4 dissolveOrigin, dissolveTarget;
uniform float dissolveSide;

bool isDissolved()
{
    vec3 line = dissolveTarget.xyz - dissolveOrigin.xyz, offset = position - dissolveOrigin.xyz;
    float span = max(length(line), 0.0001), along = dot(offset, line) / span;
    float away = mix(along, distance(offset, line * clamp(along / span, 0.0, 1.0)), dissolveTarget.w);
    return (away + grain(position * 14.0).x * 0.04 - dissolveOrigin.w) * dissolveSide < 0.0;
}
#endif

void main()
{
#ifdef Dissolving
    if (isDissolved())
        discard;
#endif
    vec4 surface = surfaceColour();
    vec3 point = position;
    // Lifted off the surface, so that a soft shadow's wide taps do not find the surface itself. Worked out here rather
    // than passed on from each vertex: without a graphics card, every value passed costs each triangle its share.
    vec3 shadowPoint = (worldToShadow * vec4(position + (normal * 0.8 + towardsKey * 0.45) * penumbra, 1.0)).xyz;
    vec3 towardsEye = normalize(eye - position);
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    float open = clamp(paint.a, 0.0, 1.0);
#ifdef Cut
    float belowCut = cut.w - dot(localPosition, cut.xyz);
    if (belowCut < 0.0)
        discard;
    gl_FragDepth = gl_FragCoord.z;
    // Where the eye looks into the shape through the cut, it is shown a flat lid.
    float wayToLid = belowCut / dot(cutSlope, towardsEye);
    if (!gl_FrontFacing && wayToLid > 0.0 && wayToLid < distance(eye, position))
    {
        point += towardsEye * wayToLid;
        facing = normalize(cutSlope);
        open = 1.0;
        shadowPoint = (worldToShadow * vec4(point + facing * penumbra, 1.0)).xyz;
        vec4 clip = worldToClip * vec4(point, 1.0);
        gl_FragDepth = clip.z / clip.w * 0.5 + 0.5;
    }
#endif
#ifdef Unlit
    result = vec4(surface.rgb, 1.0);
#ifdef Translucent
    result *= surface.a;
#endif
#else
    float gloss = finish.x, softness = finish.y, metal = finish.z, glow = finish.w;
    float sun = sunlight(shadowPoint);
#ifdef Bumpy
    facing = normalize(facing + grain(localPosition * 42.0) * bump * 0.3);
#endif
    vec3 mirrored = reflect(-towardsEye, facing);
    float headOn = clamp(dot(facing, towardsEye), 0.0, 1.0);
    float grazing = (1.0 - headOn) * (1.0 - headOn) * (1.0 - headOn);

    // Shade deepens towards the surface's own hue, never towards grey.
    vec3 albedo = toLinear(surface.rgb);
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.001));
    float wrap = 0.2 + 0.4 * softness;
    float key = clamp((dot(facing, towardsKey) + wrap) / (1.0 + wrap), 0.0, 1.0) * mix(0.12 + 0.25 * softness, 1.0, sun);
    vec3 occlusion = mix(hue * Crease, vec3(1.0), (open * open + open) * 0.5);
    vec3 ambient = (mix(Ground, Sky, facing.y * 0.5 + 0.5) + 0.1 * headOn) * occlusion;
    ambient *= mix(vec3(1.0), hue, (0.15 + 0.3 * softness) * (1.0 - key));
    vec3 colour = albedo * (ambient + Key * keyColour * key * mix(0.55, 1.0, open));
    colour += albedo * hue * softness * (0.06 + 0.22 * grazing) * vec3(1.0, 0.8, 0.7);

#ifdef Metal
    colour = mix(colour, albedo * surroundings(mirrored) * mix(0.66, 1.1, sun) * occlusion, metal * (2.0 - metal));
#endif

    float gloss2 = gloss * gloss;
    float sheen = lobe(dot(facing, normalize(towardsKey + towardsEye)), mix(10.0, 70.0, gloss)) * gloss * 0.22;
    float softBox = smoothstep(mix(0.80, 0.955, gloss), 0.985, dot(mirrored, towardsKey)) * gloss2 * gloss * 0.75;
    float highlight = ((sheen + softBox) * mix(0.15, 1.0, sun) + smoothstep(0.86, 0.95, dot(mirrored, towardsRim)) * gloss2 * 0.22) * open;
    vec3 rim = mix(hue, vec3(1.0), 0.6) * 0.3 * max(dot(facing, towardsRim) + 0.35, 0.0) + gloss2 * 0.11;
    colour += highlight * vec3(1.0, 0.97, 0.93) + rim * grazing * open * open;

    vec3 headroom = clamp((1.3 - colour) / 0.45, 0.0, 1.0);
    colour = min(colour, 0.85) + 0.15 * (1.0 - headroom * headroom * headroom);
    result = vec4(marked(toDisplay(mix(colour, albedo, glow)), point, facing), 1.0);
#ifdef Translucent
    // Glass shows at its outline and in its highlights; both go when it fades away altogether.
    float glint = (sqrt(grazing) * 0.7 * gloss + highlight) * (1.0 - glow) * smoothstep(0.0, 0.12, surface.a);
    result *= min(surface.a + glint, 1.0);
#endif
#endif
}
