// Every material, in the variants of ShaderFeatures. What comes out is shown colour, multiplied by its alpha.

in vec2 vUv;
#if LitAtCorners
in vec4 vLight;
#if EmissionMap
in vec3 vGlow;
#endif
#if Shadowed
in vec3 vSunlit;
#endif
#if Shadowed || LampCount > 0
in vec3 vPosition;
in vec3 vNormal;
#endif
#if LampCount > 0
in vec3 vAlbedo;
#endif
#else
in vec3 vPosition;
in vec3 vNormal;
in vec4 vColor;
#endif
#if Lit
in vec4 vFog;
#endif

uniform sampler2D uMain, uEmissionMap, uMirror;
uniform sampler2DShadow uShadows;
uniform vec4 uFinish;   // metallic, glossiness, cutoff, snow
uniform vec4 uLampsUsed; // x: how many of the lamps, from the first, may reach what is drawn
uniform vec4 uEmitted;  // linear; w: a multiple of the surface's own colour
uniform mat4 uMirrorView;   // from offsets to the eye into the mirror's picture, as it was drawn

#if DepthOnly

void main()
{
#if Cutout
    if (texture(uMain, vUv).a < uFinish.z) discard;
#endif
}

#else

out vec4 oColor;

const float CoatRoughness = 0.035;
const vec3 SnowColor = vec3(0.74, 0.78, 0.84);

// Leaves dark and middle tones alone and rolls highlights off towards white.
vec3 toneMap(vec3 light)
{
    light += max(light.r + light.g + light.b - 2.0, 0.0) * 0.04;
    return sqrt(light * inversesqrt(1.0 + light * light * 0.9));
}

#if Shadowed

float sunShare(vec3 normal, float distance)
{
    vec3 near = (uNearShadow * vec4(vPosition, 1.0)).xyz;
    bool isNear = max(abs(near.x), abs(near.y)) < 0.97;

    // Looking a texel or so off the surface keeps it from shading itself.
    near += mat3(uNearShadow) * normal * ((isNear ? uShadow.z : uShadow.w) * 1.2);
    vec3 place = isNear ? near : vec3(near.xy * uFarShadow.w, near.z) + uFarShadow.xyz;
    float lit = textureLod(uShadows, place * vec3(0.25, 0.5, 0.5) + vec3(isNear ? 0.25 : 0.75, 0.5, 0.5), 0.0);

    float edge = max(max(abs(place.x), abs(place.y)) * (isNear ? 0.0 : 1.0), distance / uShadow.y);
    return 1.0 - (1.0 - lit) * uShadow.x * saturate((1.0 - edge) * 6.0);
}

#endif

// The highlight of a surface made of tiny mirrors, relative to what it reflects head-on.
float highlight(vec3 normal, vec3 toLight, vec3 toEye, float roughness)
{
    vec3 between = normalize(toLight + toEye);
    float spread = roughness * roughness;
    float peak = square(saturate(dot(normal, between))) * (spread - 1.0) + 1.0001;
    return spread / (peak * peak * max(square(dot(toLight, between)), 0.1) * (roughness * 4.0 + 2.0));
}

#if !LitAtCorners || LampCount > 0

// The light of the lamps that may reach a pixel, and in shine their highlights.
vec3 lampLight(vec3 normal, vec3 toEye, float roughness, inout vec3 shine)
{
    vec3 diffuse = vec3(0.0);
    for (int i = 0; i < LampCount; i++)
    {
        // The lamps beyond the last that may reach a draw add nothing to it; the same for all of its pixels, the loop's end
        // spares their work.
        if (float(i) >= uLampsUsed.x) break;
        vec3 offset = uLamps[i].place.xyz - vPosition;
        float squared = dot(offset, offset) + 1e-4;
        vec3 toLamp = offset * inversesqrt(squared);
        float flattened = inversesqrt(1.0 + square(dot(toLamp, uLamps[i].squeeze.xyz)));
        float cone = saturate(uLamps[i].aim.w - dot(toLamp, uLamps[i].aim.xyz) * flattened);
        float far = squared * uLamps[i].place.w;
        // Headlights graze the road, whose grain faces them far better than its plane does.
        float facing = saturate(dot(normal, toLamp) * 0.7 + 0.3);
        vec3 light = uLamps[i].power.rgb * (cone * cone * facing * saturate(1.0 - far) / (1.0 + 12.0 * far));
        diffuse += light;
        shine += light * (0.3 * highlight(normal, toLamp, toEye, max(roughness, 0.08)));
    }
    return diffuse;
}

#endif

#if !LitAtCorners

// What a glossy surface mirrors, in linear light.
vec3 surroundings(vec3 direction, float blur)
{
    vec3 sky = skyGradient(direction);
    float skyline = 0.1;
#if Coated
    vec4 cloud = clouds(direction);
    sky = mix(sky, cloud.rgb, cloud.a);
    // A ragged dark horizon stands in for the scenery; its edge is what makes paint look wet.
    skyline = 0.05 + 0.09 * abs(fract(direction.x * 2.3) - 0.5) + 0.07 * abs(fract(direction.z * 3.7) - 0.5);
#endif
    float open = saturate((direction.y - skyline) / (0.03 + blur) + 0.5);
    vec3 ground = uAmbientGround.rgb * 0.7 + uAmbientEquator.rgb * 0.1;
    vec3 seen = mix(mix(ground, sky * sky * 1.5, open), ambient(direction.y) * 1.2, blur) * uAmbientSky.w;
#if Mirror
    // Where the mirror camera saw this place from when it drew its picture, which may be a few frames old: what a turning
    // view shows in the mirror stays where it belongs.
    vec4 place = uMirrorView * vec4(vPosition, 1.0);
    vec2 screen = place.xy / max(place.w, 1e-4) * 0.5 + 0.5;

    // Rough ground draws what it mirrors out into upright streaks; a fixed dither hides that there are only two samples.
    vec2 streak = vec2(0.02, 0.22) * blur * fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    vec3 mirrored = 0.5 * (textureLod(uMirror, screen + streak, 0.0).rgb + textureLod(uMirror, screen - streak, 0.0).rgb);
    seen = mix(mirrored * mirrored, seen, blur);
#endif
    return seen;
}

// Linear light in rgb, and how much of the background is hidden in a.
vec4 shade(vec4 color, vec3 toEye, float distance)
{
    vec3 normal = normalize(vNormal);
#if !Cutout
    // Foliage keeps its rounded normals on both sides.
    normal = gl_FrontFacing ? normal : -normal;
#endif
    vec3 albedo = color.rgb * color.rgb;
    vec3 emitted = uEmitted.rgb + albedo * uEmitted.w;
#if EmissionMap
    vec3 glow = texture(uEmissionMap, vUv).rgb;
    emitted *= glow * glow;
#endif
#if Snow
    albedo = mix(albedo, SnowColor * (0.85 + color.g * 0.35), uFinish.w * smoothstep(0.25, 0.7, normal.y));
#endif

    float sunny = saturate(dot(normal, uToSun.xyz));
#if Shadowed
    sunny *= sunShare(normal, distance);
#endif
    vec3 sunlight = uSunlight.rgb * sunny;
    vec3 diffuse = ambient(normal.y) + sunlight;
    sunlight *= uSunlight.w;

    float blur = 1.0 - uFinish.y;
    float roughness = max(blur * blur, CoatRoughness);
    vec3 shine = sunlight * highlight(normal, uToSun.xyz, toEye, Coated == 1 ? max(roughness, 0.25) : roughness);

    diffuse += lampLight(normal, toEye, roughness, shine);

    float opacity = SeeThrough == 1 ? color.a : 1.0;
    vec3 light = albedo * diffuse;
#if Glossy
    float edgeOn = 1.0 - saturate(dot(normal, toEye));
    float fresnel = square(edgeOn * edgeOn);
    float haze = Coated == 1 ? 0.0 : saturate(blur * 1.3 - 0.1);
#if Floor
    // Even dull ground mirrors what it is seen against at a glancing angle: dry asphalt ahead shows the sky.
    haze *= 1.0 - 0.8 * fresnel;
#endif
    vec3 mirrored = surroundings(reflect(-toEye, normal), haze);
#if Coated
    // A coloured base, metallic or plain, under a clear coat.
    light = mix(light, albedo * (diffuse * 0.45 * (1.0 - edgeOn * 0.6) + mirrored * 0.7 + shine * 0.35), uFinish.x);
    float coat = (SeeThrough == 1 ? 0.1 : 0.055) + 0.6 * fresnel;
    light = light * (opacity * opacity * (1.0 - coat)) + mirrored * coat
        + sunlight * (0.05 * highlight(normal, uToSun.xyz, toEye, CoatRoughness)) + shine * 0.03;
    opacity += (1.0 - opacity) * coat;
#else
    vec3 headOn = mix(vec3(0.04), albedo, uFinish.x);
    vec3 reflectance = mix(headOn, vec3(square(uFinish.y)), fresnel * edgeOn * 0.55);
#if Floor
    reflectance = max(reflectance, vec3(0.15 * fresnel));
#endif
    light = light * (1.0 - 0.8 * uFinish.x) + shine * headOn + mirrored * reflectance;
#endif
#endif
    return vec4(light + emitted, opacity);
}

#endif

#if LitAtCorners

void main()
{
#if Textured
    vec4 picture = texture(uMain, vUv);
#else
    vec4 picture = vec4(1.0);
#endif
#if Cutout
    if (picture.a * vLight.a < uFinish.z) discard;
#endif
    vec3 shown = picture.rgb * picture.rgb;
#if EmissionMap
    vec3 glow = texture(uEmissionMap, vUv).rgb;
    vec3 light = shown * vLight.rgb + (uEmitted.rgb + shown * vGlow) * (glow * glow);
#else
    vec3 light = shown * vLight.rgb + uEmitted.rgb;
#endif
#if Shadowed
    light += shown * vSunlit * sunShare(vNormal, length(vPosition));
#endif
#if LampCount > 0
    // Lamps light a surface in pools and beams, which its corners cannot draw. Lit at its corners, it is dull, and shows
    // no highlights of theirs.
    vec3 highlights = vec3(0.0);
    light += shown * vAlbedo * lampLight(normalize(vNormal), -normalize(vPosition), 1.0, highlights);
#endif
    oColor = vec4(mix(vFog.rgb, toneMap(light), vFog.a), 1.0);
}

#else

void main()
{
    vec4 color = vColor;
#if Textured
    color *= texture(uMain, vUv);
#endif
#if Cutout
    if (color.a < uFinish.z) discard;
#endif

    float distance = length(vPosition);
    vec3 direction = vPosition / distance;
#if Lit
    color = shade(color, -direction, distance);
    color.rgb = toneMap(color.rgb);
#elif SeeThrough
    color.rgb *= color.a;
#else
    color.a = 1.0;
#endif

#if Lit
    vec3 behind = vFog.rgb;
    float clear = vFog.a;
#else
    vec3 behind = skyGradient(direction);
#if PaintedSky
    color = mix(color, texture(uEmissionMap, vUv), uFinish.x);
    float clear = 1.0;
#else
    float clear = fogClear(distance);
#endif
#endif
#if Additive
    oColor = vec4(color.rgb * clear, 0.0);
#else
    oColor = vec4(mix(behind * color.a, color.rgb, clear), color.a);
#endif
}

#endif

#endif
