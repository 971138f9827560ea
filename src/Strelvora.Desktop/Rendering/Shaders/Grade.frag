in vec2 vUv;
out vec4 oColor;

uniform sampler2D uMain, uBloom;
uniform vec4 uGrade;    // bloom, saturation, contrast, vignette
uniform vec4 uTint;

void main()
{
    vec4 picture = texture(uMain, vUv);
    vec3 color = picture.rgb;
#if Bloom
    color += texture(uBloom, vUv).rgb * uGrade.x * (1.0 - color * 0.7);
#endif
    color = clamp(mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, uGrade.y), 0.0, 1.0);
    color = mix(color, color * color * (3.0 - 2.0 * color), (uGrade.z - 1.0) * 2.0);
    vec2 outward = vUv - 0.5;
    oColor = vec4(color * uTint.rgb * (1.0 - uGrade.w * square(dot(outward, outward) * 2.0)), picture.a);
}
