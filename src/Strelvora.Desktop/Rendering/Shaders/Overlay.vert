layout(location = 0) in vec2 aPixel;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

out vec2 vUv;
out vec4 vColor;

uniform vec4 uScreenSize;

void main()
{
    vUv = aUv;
    vColor = aColor;
    gl_Position = vec4(aPixel / uScreenSize.xy * 2.0 - 1.0, 0.0, 1.0);
}
