// Shrinks the picture and keeps only what is bright enough to bloom.

in vec2 vUv;
out vec4 oColor;

uniform sampler2D uMain;
uniform vec4 uGather;   // a quarter of a texel, threshold

vec3 bright(vec2 corner)
{
    vec3 color = texture(uMain, vUv + uGather.xy * corner).rgb;
    return color * color * saturate((max(color.r, max(color.g, color.b)) - uGather.z) / (1.001 - uGather.z));
}

void main()
{
    oColor = vec4((bright(vec2(-1, -1)) + bright(vec2(1, -1)) + bright(vec2(-1, 1)) + bright(vec2(1, 1))) * 0.25, 0.0);
}
