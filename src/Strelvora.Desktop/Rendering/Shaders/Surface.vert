layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in mat3x4 aPlacing;
layout(location = 7) in vec4 aTint;

out vec2 vUv;
#if LitAtCorners
uniform vec4 uEmitted;
out vec4 vLight;    // the light on the surface times its linear colour; a: the colour's alpha
#if EmissionMap
out vec3 vGlow;     // the glow of the surface's own colour, also times that colour
#endif
#if Shadowed
out vec3 vSunlit;   // the sun's share of vLight where no shadow falls; the shadow is looked up at each pixel
#endif
#if Shadowed || LampCount > 0
out vec3 vPosition;
out vec3 vNormal;
#endif
#if LampCount > 0
out vec3 vAlbedo;   // the surface's own linear colour, which lamps light at each pixel
#endif
#else
out vec3 vPosition;
out vec3 vNormal;
out vec4 vColor;
#endif
#if Lit
out vec4 vFog;      // the sky behind, in shown colour, and how much of the surface shows through the fog
#endif

void main()
{
    vec3 position = vec4(aPosition, 1.0) * aPlacing;
    gl_Position = uViewProjection * vec4(position, 1.0);

    // Dividing by the squared scale keeps the normals of a stretched mesh square to its surface.
    mat3 turn = mat3(aPlacing);
    vec3 normal = normalize((aNormal / (turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2] + 1e-12)) * turn + 1e-12);
    vec4 color = aColor * aTint;
    vUv = aUv;

#if Lit
    // The fog and the sky behind it change little across a triangle.
    float distance = length(position);
    vFog = vec4(skyGradient(position / max(distance, 1e-6)), fogClear(distance));
#endif
#if LitAtCorners
    vec3 albedo = color.rgb * color.rgb;
    vec3 sunlit = uSunlight.rgb * saturate(dot(normal, uToSun.xyz));
#if Shadowed
    vSunlit = albedo * sunlit;
    sunlit = vec3(0.0);
#endif
#if Shadowed || LampCount > 0
    vPosition = position;
    vNormal = normal;
#endif
#if LampCount > 0
    vAlbedo = albedo;
#endif
    vec3 diffuse = ambient(normal.y) + sunlit;
#if EmissionMap
    vLight = vec4(albedo * diffuse, color.a);
    vGlow = albedo * uEmitted.w;
#else
    vLight = vec4(albedo * (diffuse + uEmitted.w), color.a);
#endif
#else
    vPosition = position;
    vNormal = normal;
    vColor = color;
#endif
}
