// Stretches a picture over the region drawn into.

in vec2 vUv;
out vec4 oColor;

uniform sampler2D uMain;

void main()
{
    oColor = texture(uMain, vUv);
}
