layout(location = 0) in vec3 vertexPosition;
layout(location = 5) in mat4 pose;
uniform mat4 worldToMap;
uniform vec4 cut;
out float beyondCut;

void main()
{
    beyondCut = dot(vertexPosition, cut.xyz) - cut.w;
    gl_Position = worldToMap * (pose * vec4(vertexPosition, 1.0));
}
