uniform sampler2D picture;
uniform bool isTextured;
in vec2 uv;
flat in vec4 colour;
out vec4 result;

void main()
{
    // Leaning towards the larger mipmap keeps rims and icons sharp in a small window.
    result = isTextured ? texture(picture, uv, -0.6) * colour : colour;
}
