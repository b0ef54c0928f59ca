VARYING vec3 ray;

#ifdef VERTEX
void main()
{
    vec2 corner = screenCorner();
    ray = viewForward.xyz + viewRight.xyz * corner.x + viewUp.xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
void main()
{
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    vec3 sky = mix(zenith.rgb, horizon.rgb, (1.0 - height) * (1.0 - height) * (1.0 - height));

    // All that follows thins out at the horizon, where the sky has to match the fog.
    float clear = smoothstep(0.0, 0.12, height);
    vec3 sun = sqrt(sunColor.rgb);
    float sunward = saturate(dot(direction, toSun.xyz));
    float disc = smoothstep(0.9988, 0.9994, sunward);
    sky = mix(sky, sun, (pow(sunward, 10.0) * 0.3 + pow(sunward, 200.0) * 0.4 + disc * 0.3) * clear);

    vec2 overhead = direction.xz / (height + 0.18) * 0.085 + time * vec2(0.0012, 0.0004);
    float density = texture(noise, overhead).r + clouds.a * 0.5 - 0.72;
    float nearerSun = texture(noise, overhead + toSun.xz * 0.008).r + clouds.a * 0.5 - 0.72;
    vec3 cloud = mix(clouds.rgb, mix(clouds.rgb, zenith.rgb, 0.45) * 0.9, saturate(nearerSun * 4.0));
    float cover = smoothstep(0.0, 0.09, density) * clear * min(clouds.a * 10.0, 0.85);
    result = vec4(mix(sky, cloud, cover), disc * clear * (1.0 - cover));
}
#endif
