// Averages the samples of a multisampled picture into one colour for each pixel.

out vec4 oColor;

uniform sampler2DMS uMain;
uniform vec4 uResolve;  // the number of samples

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    int count = int(uResolve.x);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < count; i++) sum += texelFetch(uMain, pixel, i);
    oColor = sum / float(count);
}
