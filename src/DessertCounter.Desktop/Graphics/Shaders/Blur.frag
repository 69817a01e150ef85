uniform sampler2D Source;
uniform vec2 texel;
uniform float paleness;
in vec2 uv;
out vec4 result;

const vec3 Haze = vec3(1.0, 0.97, 0.96);

// Each outer tap falls between two texels and so reads both.
void main()
{
    vec3 soft = texture(Source, uv).rgb * 0.31
        + (texture(Source, uv + texel * 1.3).rgb + texture(Source, uv - texel * 1.3).rgb) * 0.32
        + (texture(Source, uv + texel * 3.1).rgb + texture(Source, uv - texel * 3.1).rgb) * 0.025;
    result = vec4(mix(soft, Haze, paleness), 1.0);
}
