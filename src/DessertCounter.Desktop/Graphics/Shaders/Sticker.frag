// Lays a picture on a white edge with a faint shadow, and turns it over so that its first row is its top.
uniform sampler2D Source;
uniform float edge;
in vec2 uv;
out vec4 result;

const int Taps = 20;
const vec3 Ink = vec3(0.42, 0.18, 0.36);

float cover(vec2 at)
{
    return min(textureLod(Source, at, 0.0).a * 1.6, 1.0);
}

void main()
{
    vec2 at = vec2(uv.x, 1.0 - uv.y);
    vec4 subject = textureLod(Source, at, 0.0);
    float paper = 0.0;
    float shade = 0.0;
    for (int i = 0; edge > 0.0 && subject.a < 1.0 && i < Taps; i++)
    {
        float angle = 6.2832 * float(i) / float(Taps);
        vec2 reach = vec2(cos(angle), sin(angle)) * edge;
        paper = max(paper, max(cover(at + reach), cover(at + reach * 0.5)));
        shade += cover(at + reach * 1.2 + vec2(0.0, edge * 0.6)) / float(Taps);
    }
    vec4 below = mix(vec4(Ink, 1.0) * min(shade, 0.3), vec4(1.0), paper);
    result = subject + below * (1.0 - subject.a);
}
