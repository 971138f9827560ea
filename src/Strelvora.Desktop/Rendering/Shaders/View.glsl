// Put before every shader. Positions are offsets from the camera, along the world's axes. "Shown" colours are as they appear
// on screen; "linear" ones are their squares, in which light adds up.

// How many lamps a surface reckons with, from its variant.
#define LampCount (OneLamp + 2 * TwoLamps + 4 * FourLamps)

struct Lamp
{
    vec4 place;     // w: 1 / range squared
    vec4 aim;       // dot with (direction, 1): 0 at the edge of the cone, 1 on its axis
    vec4 squeeze;   // the axis along which the cone is flattened
    vec4 power;     // linear
};

layout(std140) uniform View
{
    mat4 uViewProjection;
    mat4 uNearShadow;
    vec4 uFarShadow;        // from the near cascade to the far one: offset, and in w the scale
    vec4 uShadow;           // strength, reach in metres, the texel sizes of the two cascades
    vec4 uRayAhead, uRayRight, uRayUp;
    vec4 uToSun;
    vec4 uSunlight;         // linear, as are the three ambient colours; w: the strength of its highlights
    vec4 uAmbientSky;       // w: reflection intensity
    vec4 uAmbientEquator, uAmbientGround;
    vec4 uFog;              // linear slope and offset, density, density squared
    vec4 uHaze;             // shown, as are the rest of the sky's colours
    vec4 uZenith;           // w: stars
    vec4 uLowSky, uGlow, uDisc;
    vec4 uCloudLight;       // w: cover
    vec4 uCloudShade;       // w: drift
    Lamp uLamps[4];
};

uniform sampler2D uClouds;

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float square(float x) { return x * x; }

// The sky without sun, stars or clouds. Fog fades into it, so far things melt into the sky behind them.
vec3 skyGradient(vec3 direction)
{
    float low = square(1.0 - saturate(direction.y));
    float lower = low * low;
    float hazy = square(square(lower));
    float sunward = square(square(dot(direction, uToSun.xyz) * 0.5 + 0.5));
    vec3 color = mix(mix(uZenith.rgb, uLowSky.rgb, lower), uHaze.rgb, hazy);
    return color + uGlow.rgb * (square(sunward) * (0.35 + 0.65 * lower));
}

// A layer of cloud curved over the camera: its shown colour and how much it hides.
vec4 clouds(vec3 direction)
{
    vec2 place = direction.xz / (abs(direction.y) + 0.2) * 0.22 + vec2(uCloudShade.w, 0.3);
    vec3 texel = textureLod(uClouds, place, 0.0).rgb;
    float thickness = texel.r + uCloudLight.w * 0.8 - 0.86;
    float cover = smoothstep(0.0, 0.15, thickness) * smoothstep(0.02, 0.2, direction.y);
    float sunny = saturate(0.95 - thickness * 1.5 - dot(texel.gb - 0.5, uToSun.xz * 1.3 - direction.xz * 0.6));
    float sunward = square(square(saturate(dot(direction, uToSun.xyz))));
    return vec4(mix(uCloudShade.rgb, uCloudLight.rgb, sunny) + uGlow.rgb * (sunward * sunny * 0.7), cover);
}

vec3 ambient(float up)
{
    return uAmbientEquator.rgb + (uAmbientSky.rgb - uAmbientEquator.rgb) * max(up, 0.0)
        + (uAmbientEquator.rgb - uAmbientGround.rgb) * min(up, 0.0);
}

// How much of what lies this far off shows through the fog.
float fogClear(float distance)
{
#if ExponentialFog
    return exp(-distance * (uFog.z + distance * uFog.w));
#else
    return saturate(distance * uFog.x + uFog.y);
#endif
}
