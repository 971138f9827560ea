// The interface is blended in sRGB, with the alpha multiplied in.

in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

uniform sampler2D uMain;

void main()
{
    vec4 texel = texture(uMain, vUv);
#if SeeThrough
    texel.rgb *= texel.a;
#endif
#if Textured
    oColor = vColor * texel;
#else
    oColor = vColor * texel.r;
#endif
}
