in vec2 vUv;
out vec4 oColor;

uniform sampler2D uMain, uBloom;
uniform vec4 uGrade;    // bloom, saturation, contrast, vignette
uniform vec4 uTint;
uniform vec4 uTexel;    // the size of one of the picture's pixels, in x and y; in z and w, the picture's size in pixels

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

#if SmoothEdges
vec3 pixelAt(ivec2 texel) { return texelFetch(uMain, texel, 0).rgb; }

// Without multisampling, an edge shows stairs. Its direction comes from the four corners between the pixel and its diagonal
// neighbours, each the mean of the four pixels around it, and the pixel is blended with the picture a little way along the
// edge on either side. A blend that leaves the range of the corners has run off the edge, and the shorter one is kept.
// A software rasteriser pays dearly for each filtered read and does every read of a branch even where no pixel takes it:
// the eight neighbours are read as single pixels, and the near blend is filtered from them by hand.
vec3 edgeSmoothed(vec3 middle, ivec2 here)
{
    // The rows and columns on either side, held to the picture as a filtered read is.
    ivec2 last = ivec2(uTexel.zw) - 1;
    ivec2 before = max(here - 1, 0), after = min(here + 1, last);
    vec3 left = pixelAt(ivec2(before.x, here.y)), right = pixelAt(ivec2(after.x, here.y));
    vec3 up = pixelAt(ivec2(here.x, after.y)), down = pixelAt(ivec2(here.x, before.y));
    vec3 upLeft = pixelAt(ivec2(before.x, after.y)), upRight = pixelAt(after);
    vec3 downLeft = pixelAt(before), downRight = pixelAt(ivec2(after.x, before.y));

    // Corners are kept as sums of four: the centre's range is four times its brightness.
    float centre = brightness(middle);
    float sides = brightness(left + up) + centre, others = brightness(right + down) + centre;
    float cornerUpLeft = brightness(upLeft) + sides, cornerDownRight = brightness(downRight) + others;
    float cornerUpRight = brightness(upRight + right + up) + centre;
    float cornerDownLeft = brightness(downLeft + left + down) + centre;
    float darkest = min(centre * 4.0, min(min(cornerUpLeft, cornerUpRight), min(cornerDownLeft, cornerDownRight)));
    float brightest = max(centre * 4.0, max(max(cornerUpLeft, cornerUpRight), max(cornerDownLeft, cornerDownRight)));

    // Faint contrast is the grain of a surface, not an edge.
    if (brightest - darkest < max(0.2, brightest * 0.15)) return middle;

    // A step along the edge, one pixel long on its longer axis.
    vec2 along = vec2(cornerDownLeft + cornerDownRight - cornerUpLeft - cornerUpRight,
        cornerUpRight + cornerDownRight - cornerUpLeft - cornerDownLeft);
    vec2 step = along * (1.0 / max(max(abs(along.x), abs(along.y)), 4e-4));

    // Three quarters of a step either way stays among the neighbours.
    vec2 fraction = abs(step) * 0.75;
    bool east = step.x > 0.0, north = step.y > 0.0;
    vec3 sideAhead = east ? right : left, sideBehind = east ? left : right;
    vec3 rowAhead = north ? up : down, rowBehind = north ? down : up;
    vec3 cornerAhead = east ? (north ? upRight : downRight) : (north ? upLeft : downLeft);
    vec3 cornerBehind = east ? (north ? downLeft : upLeft) : (north ? downRight : upRight);
    vec3 ahead = mix(mix(middle, sideAhead, fraction.x), mix(rowAhead, cornerAhead, fraction.x), fraction.y);
    vec3 behind = mix(mix(middle, sideBehind, fraction.x), mix(rowBehind, cornerBehind, fraction.x), fraction.y);
    vec3 near = 0.5 * (ahead + behind);

    vec2 stride = step * uTexel.xy * 2.0;
    vec3 wide = 0.5 * near + 0.25 * (texture(uMain, vUv - stride).rgb + texture(uMain, vUv + stride).rgb);
    float reached = brightness(wide) * 4.0;
    return reached < darkest || reached > brightest ? near : wide;
}
#endif

void main()
{
#if SmoothEdges
    // A picture with smoothed edges is graded at its own size, a pixel of the one for each of the other.
    ivec2 here = ivec2(vUv * uTexel.zw);
    vec4 picture = texelFetch(uMain, here, 0);
    vec3 color = edgeSmoothed(picture.rgb, here);
#else
    vec4 picture = texture(uMain, vUv);
    vec3 color = picture.rgb;
#endif
#if Bloom
    color += texture(uBloom, vUv).rgb * uGrade.x * (1.0 - color * 0.7);
#endif
    color = clamp(mix(vec3(brightness(color)), color, uGrade.y), 0.0, 1.0);
    color = mix(color, color * color * (3.0 - 2.0 * color), (uGrade.z - 1.0) * 2.0);
    vec2 outward = vUv - 0.5;
    oColor = vec4(color * uTint.rgb * (1.0 - uGrade.w * square(dot(outward, outward) * 2.0)), picture.a);
}
