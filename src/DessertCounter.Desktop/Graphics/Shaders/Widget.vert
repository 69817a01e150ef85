layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec4 tint;
uniform vec2 screen;
out vec2 uv;
flat out vec4 colour;

void main()
{
    uv = positionAndUv.zw;
    colour = vec4(tint.rgb * tint.a, tint.a);
    gl_Position = vec4(positionAndUv.xy / screen * 2.0 - 1.0, 0.0, 1.0);
}
