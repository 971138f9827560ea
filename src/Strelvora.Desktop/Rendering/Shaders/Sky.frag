in vec2 vUv;
out vec4 oColor;

// At most one star in each cell of a grid laid over the sky.
float stars(vec3 direction)
{
    vec2 place = direction.xz / (abs(direction.y) + 1.0) * 70.0;
    ivec2 cell = ivec2(floor(place));
    uint hash = uint(cell.x) * 0x9E3779B1u ^ uint(cell.y) * 0x85EBCA6Bu;
    hash = (hash ^ hash >> 15u) * 0x2C1B3C6Du;
    vec3 random = vec3(ivec3(uvec3(hash >> 8u, hash >> 16u, hash >> 24u) & 255u)) / 255.0;
    vec2 offset = fract(place) - (random.xy * 0.7 + 0.15);
    return saturate(1.0 - dot(offset, offset) * 130.0) * square(square(random.z)) * saturate(direction.y * 5.0 - 0.2);
}

void main()
{
    vec2 screen = vUv * 2.0 - 1.0;
    vec3 direction = normalize(uRayAhead.xyz + uRayRight.xyz * screen.x + uRayUp.xyz * screen.y);
    vec3 color = skyGradient(direction);
#if Stars
    color += stars(direction) * uZenith.w;
#endif

    float away = 1.0 - dot(direction, uToSun.xyz);
    float risen = saturate(direction.y * 25.0);
    float disc = saturate((0.00032 - away) * 14000.0);
    vec3 halo = (uGlow.rgb * 0.8 + uDisc.rgb * 0.22) / (1.0 + away * 420.0) * risen;
    vec4 cloud = clouds(direction);
    oColor = vec4(mix(color + uDisc.rgb * (disc * risen), cloud.rgb, cloud.a) + halo * (1.0 - 0.6 * cloud.a), 1.0);
}
