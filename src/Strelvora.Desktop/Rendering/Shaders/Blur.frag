// One direction of a blur twelve texels wide. Each sample falls between two texels and so takes in both.

in vec2 vUv;
out vec4 oColor;

uniform sampler2D uMain;
uniform vec4 uStep;

vec4 pair(float texels)
{
    return texture(uMain, vUv + uStep.xy * texels) + texture(uMain, vUv - uStep.xy * texels);
}

void main()
{
    oColor = pair(0.7) * 0.27 + pair(2.4) * 0.165 + pair(4.4) * 0.065;
}
