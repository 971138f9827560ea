// Shrinks the picture, keeps only what is bright enough to bloom and blurs it across: the first half of the bloom, in one
// pass rather than two that would wait for each other.

in vec2 vUv;
out vec4 oColor;

uniform sampler2D uMain;
uniform vec4 uGather;   // a quarter of a texel of the bloom, threshold, and a whole texel across

vec3 bright(vec2 place)
{
    vec3 color = texture(uMain, place).rgb;
    return color * color * saturate((max(color.r, max(color.g, color.b)) - uGather.z) / (1.001 - uGather.z));
}

// The bright part of the picture under one texel of the bloom.
vec3 gathered(vec2 centre)
{
    return (bright(centre - uGather.xy) + bright(centre + uGather.xy * vec2(1, -1)) + bright(centre + uGather.xy * vec2(-1, 1))
        + bright(centre + uGather.xy)) * 0.25;
}

vec3 pair(float texels)
{
    vec2 step = vec2(uGather.w * texels, 0.0);
    return gathered(vUv + step) + gathered(vUv - step);
}

void main()
{
    oColor = vec4(pair(0.7) * 0.27 + pair(2.4) * 0.165 + pair(4.4) * 0.065, 0.0);
}
