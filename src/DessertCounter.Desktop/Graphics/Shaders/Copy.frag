uniform sampler2D Source;
in vec2 uv;
out vec4 result;

void main()
{
    result = texture(Source, uv);
}
