in vec2 vUv;
out vec4 oColor;

uniform sampler2D uMain, uBloom;
uniform vec4 uGrade;    // bloom, saturation, contrast, vignette
uniform vec4 uTint;
uniform vec4 uTexel;    // the size of one of the picture's pixels, in x and y

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

#if SmoothEdges
// Without multisampling, an edge shows stairs. Its direction comes from four samples between the pixel and its diagonal
// neighbours, and the pixel is blended with the picture a little way along the edge on either side. A blend that leaves
// the range of the samples has run off the edge, and the shorter one is kept.
vec3 edgeSmoothed(vec3 middle)
{
    vec2 texel = uTexel.xy;
    float upLeft = brightness(texture(uMain, vUv + texel * vec2(-0.5, 0.5)).rgb);
    float upRight = brightness(texture(uMain, vUv + texel * vec2(0.5, 0.5)).rgb);
    float downLeft = brightness(texture(uMain, vUv + texel * vec2(-0.5, -0.5)).rgb);
    float downRight = brightness(texture(uMain, vUv + texel * vec2(0.5, -0.5)).rgb);
    float centre = brightness(middle);
    float darkest = min(centre, min(min(upLeft, upRight), min(downLeft, downRight)));
    float brightest = max(centre, max(max(upLeft, upRight), max(downLeft, downRight)));

    vec2 along = vec2(downLeft + downRight - upLeft - upRight, upRight + downRight - upLeft - downLeft);
    vec2 stride = along / max(max(abs(along.x), abs(along.y)), 1e-4) * texel;
    vec3 near = 0.5 * (texture(uMain, vUv - stride * 0.75).rgb + texture(uMain, vUv + stride * 0.75).rgb);
    vec3 wide = 0.5 * near + 0.25 * (texture(uMain, vUv - stride * 2.0).rgb + texture(uMain, vUv + stride * 2.0).rgb);
    float reached = brightness(wide);
    vec3 smoothed = reached < darkest || reached > brightest ? near : wide;

    // Faint contrast is the grain of a surface, not an edge.
    return mix(middle, smoothed, step(max(0.05, brightest * 0.15), brightest - darkest));
}
#endif

void main()
{
    vec4 picture = texture(uMain, vUv);
    vec3 color = picture.rgb;
#if SmoothEdges
    color = edgeSmoothed(color);
#endif
#if Bloom
    color += texture(uBloom, vUv).rgb * uGrade.x * (1.0 - color * 0.7);
#endif
    color = clamp(mix(vec3(brightness(color)), color, uGrade.y), 0.0, 1.0);
    color = mix(color, color * color * (3.0 - 2.0 * color), (uGrade.z - 1.0) * 2.0);
    vec2 outward = vUv - 0.5;
    oColor = vec4(color * uTint.rgb * (1.0 - uGrade.w * square(dot(outward, outward) * 2.0)), picture.a);
}
