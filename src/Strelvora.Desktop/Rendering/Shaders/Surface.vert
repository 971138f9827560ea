layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in mat3x4 aPlacing;
layout(location = 7) in vec4 aTint;

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vPosition = vec4(aPosition, 1.0) * aPlacing;
    gl_Position = uViewProjection * vec4(vPosition, 1.0);

    // Dividing by the squared scale keeps the normals of a stretched mesh square to its surface.
    mat3 turn = mat3(aPlacing);
    vNormal = normalize((aNormal / (turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2] + 1e-12)) * turn + 1e-12);
    vUv = aUv;
    vColor = aColor * aTint;
}
