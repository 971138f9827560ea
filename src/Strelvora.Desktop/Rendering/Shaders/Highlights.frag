// Shrinks the picture and keeps only what is bright enough to bloom: the first step of the bloom.

in vec2 vUv;
out vec4 oColor;

uniform sampler2D uMain;
uniform vec4 uGather;   // a quarter of a texel of the bloom, and the threshold

vec3 bright(vec2 place)
{
    vec3 color = texture(uMain, place).rgb;
    return color * color * saturate((max(color.r, max(color.g, color.b)) - uGather.z) / (1.001 - uGather.z));
}

// The bright part of the picture under this texel of the bloom, each read taking in four of its pixels.
void main()
{
    oColor = vec4((bright(vUv - uGather.xy) + bright(vUv + uGather.xy * vec2(1, -1)) + bright(vUv + uGather.xy * vec2(-1, 1))
        + bright(vUv + uGather.xy)) * 0.25, 0.0);
}
