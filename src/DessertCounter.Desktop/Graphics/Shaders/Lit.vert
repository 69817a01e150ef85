layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColour;
layout(location = 4) in vec4 vertexFinish;
layout(location = 5) in mat4 pose;
layout(location = 9) in vec4 instanceColour;

uniform mat4 worldToClip, worldToShadow;
uniform vec3 towardsKey, eye;
uniform vec4 cut;
uniform float penumbra, flow, showThrough;

// Layers of one mesh must land on the very same depth, whichever variant of this shader draws each.
invariant gl_Position;
out vec3 position, localPosition;
out vec2 uv;
// Sampled inside the triangle: at a smoothed edge they would otherwise overshoot and sparkle.
centroid out vec3 normal;
centroid out vec4 paint, finish;
flat out vec4 tint;
flat out vec3 cutSlope;

void main()
{
    // Cofactors keep normals true under stretching; the sign, under mirroring.
    vec3 x = pose[0].xyz, y = pose[1].xyz, z = pose[2].xyz;
    float volume = dot(x, cross(y, z));
    mat3 turn = mat3(cross(y, z), cross(z, x), cross(x, y)) * (volume < 0.0 ? -1.0 : 1.0);
    vec3 turned = turn * vertexNormal;
    normal = turned * inversesqrt(dot(turned, turned) + 1e-30);
    cutSlope = turn * cut.xyz / abs(volume);
    position = (pose * vec4(vertexPosition, 1.0)).xyz;
    localPosition = vertexPosition;
    uv = vertexUv + vec2(0.0, flow);
    paint = vertexColour;
    finish = vertexFinish;
    tint = instanceColour;
    // Along the line of sight, so that only its depth changes.
    vec3 towardsEye = normalize(eye - position);
    float headOn = showThrough > 0.0 ? abs(dot(towardsEye, normalize(z))) : 1.0;
    float lift = showThrough / max(headOn, 0.5) * smoothstep(0.1, 0.4, headOn);
    gl_Position = worldToClip * vec4(position + towardsEye * lift, 1.0);
}
