// Smooths the stairs along the edges of a picture drawn with one sample a pixel. Across each edge it finds how far the
// edge runs either way, and from where the pixel lies along it, how much of the far side's colour it should take.
uniform sampler2D Source;
uniform vec2 texel;
in vec2 uv;
out vec4 result;

// Contrast below which a pixel is left alone: the less of it, the more of the picture's fine texture is softened.
const float LeastContrast = 0.05;
const float LeastShareOfBrightest = 0.12;
// How strongly a lone speck, an edge too short to trace, is blended into its neighbours.
const float SpeckBlend = 0.55;
const int Steps = 8;
const float Stride[Steps] = float[](1.0, 1.5, 2.0, 2.0, 2.0, 2.0, 4.0, 8.0);

float brightness(vec2 at)
{
    return dot(texture(Source, at).rgb, vec3(0.299, 0.587, 0.114));
}

float brightness(float right, float up)
{
    return brightness(uv + vec2(right, up) * texel);
}

void main()
{
    vec4 centre = texture(Source, uv);
    float m = dot(centre.rgb, vec3(0.299, 0.587, 0.114));
    float n = brightness(0.0, 1.0), s = brightness(0.0, -1.0), e = brightness(1.0, 0.0), w = brightness(-1.0, 0.0);
    float brightest = max(m, max(max(n, s), max(e, w))), darkest = min(m, min(min(n, s), min(e, w)));
    float contrast = brightest - darkest;
    if (contrast < max(LeastContrast, brightest * LeastShareOfBrightest))
    {
        result = centre;
        return;
    }

    float ne = brightness(1.0, 1.0), nw = brightness(-1.0, 1.0), se = brightness(1.0, -1.0), sw = brightness(-1.0, -1.0);
    // An edge that runs along a row changes most from row to row.
    float rowChange = abs(nw - 2.0 * w + sw) + 2.0 * abs(n - 2.0 * m + s) + abs(ne - 2.0 * e + se);
    float columnChange = abs(nw - 2.0 * n + ne) + 2.0 * abs(w - 2.0 * m + e) + abs(sw - 2.0 * s + se);
    bool alongRow = rowChange >= columnChange;

    // The two neighbours across the edge, and which of them lies over it.
    float before = alongRow ? s : w, after = alongRow ? n : e;
    bool towardsAfter = abs(after - m) >= abs(before - m);
    float across = alongRow ? texel.y : texel.x;
    float other = towardsAfter ? after : before;
    float step = towardsAfter ? across : -across;
    float gradient = max(abs(after - m), abs(before - m)) * 0.25;
    float middle = (m + other) * 0.5;

    // Walk both ways along the line between the pixel and the one over the edge, until the edge ends.
    vec2 along = alongRow ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
    vec2 start = uv + (alongRow ? vec2(0.0, step * 0.5) : vec2(step * 0.5, 0.0));
    vec2 back = start - along, ahead = start + along;
    float endBack = brightness(back) - middle, endAhead = brightness(ahead) - middle;
    bool backDone = abs(endBack) >= gradient, aheadDone = abs(endAhead) >= gradient;
    for (int i = 1; i < Steps && !(backDone && aheadDone); i++)
    {
        if (!backDone)
        {
            back -= along * Stride[i];
            endBack = brightness(back) - middle;
            backDone = abs(endBack) >= gradient;
        }
        if (!aheadDone)
        {
            ahead += along * Stride[i];
            endAhead = brightness(ahead) - middle;
            aheadDone = abs(endAhead) >= gradient;
        }
    }

    float toBack = alongRow ? uv.x - back.x : uv.y - back.y;
    float toAhead = alongRow ? ahead.x - uv.x : ahead.y - uv.y;
    bool nearerBack = toBack < toAhead;
    float nearestEnd = nearerBack ? endBack : endAhead;
    // Only the end where the edge turns towards this pixel's side is where its stair begins.
    bool isStairEnd = (nearestEnd < 0.0) != (m - middle < 0.0);
    float share = isStairEnd ? 0.5 - min(toBack, toAhead) / (toBack + toAhead) : 0.0;

    float surrounding = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float speck = clamp(abs(surrounding - m) / contrast, 0.0, 1.0);
    speck = speck * speck * (3.0 - 2.0 * speck);
    share = max(share, speck * speck * SpeckBlend);

    vec2 at = uv + (alongRow ? vec2(0.0, share * step) : vec2(share * step, 0.0));
    result = texture(Source, at);
}
