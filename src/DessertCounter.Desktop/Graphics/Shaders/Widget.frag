uniform sampler2D picture;
uniform bool isTextured;
in vec2 uv;
flat in vec4 colour;
out vec4 result;

void main()
{
    result = isTextured ? texture(picture, uv) * colour : colour;
}
