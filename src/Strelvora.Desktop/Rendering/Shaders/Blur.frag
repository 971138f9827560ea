// A blur twelve texels wide and high. Each read falls between four texels and so takes in all of them, and the weights of
// the reads across times those of the reads down make the same blur as a pass across and then one down.

in vec2 vUv;
out vec4 oColor;

uniform sampler2D uMain;
uniform vec4 uStep;     // one texel across and one down

const vec3 offsets = vec3(0.7, 2.4, 4.4);
const vec3 weights = vec3(0.27, 0.165, 0.065);

void main()
{
    vec3 sum = vec3(0.0);
    for (int across = 0; across < 3; across++)
    {
        for (int down = 0; down < 3; down++)
        {
            vec2 a = vec2(offsets[across], offsets[down]) * uStep.xy, b = vec2(a.x, -a.y);
            vec4 four = texture(uMain, vUv + a) + texture(uMain, vUv - a) + texture(uMain, vUv + b) + texture(uMain, vUv - b);
            sum += four.rgb * (weights[across] * weights[down]);
        }
    }
    oColor = vec4(sum, 0.0);
}
