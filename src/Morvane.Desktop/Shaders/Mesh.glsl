// Faces are flat, so a vertex works out its colour both in sun and in shade, and a pixel only chooses between them.

#ifndef DEPTH
VARYING vec4 inSun;   // alpha: opacity if blended, else glow
#ifdef SHADOWS
VARYING vec3 inShade;
VARYING vec3 inShadowMap;
#endif
#ifdef WATER
VARYING vec3 place;
#endif
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 glowAndTint;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 tint;

// From linear light to the screen, rolling off what is too bright to show.
vec3 display(vec3 light)
{
    vec3 excess = max(light - 0.7, 0.0);
    return sqrt(light - excess + excess * 0.3 / (excess + 0.3));
}

float cloudOver(vec2 ground)
{
    vec2 drifted = ground * 0.035 - time * vec2(0.05, 0.02);
    return smoothstep(0.1, 0.8, sin(drifted.x + sin(drifted.y * 1.7)) * sin(drifted.y * 1.1 + drifted.x * 0.6));
}

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
#ifdef DEPTH
    gl_Position = worldToShadow * vec4(world, 1.0);
#else
    gl_Position = worldToClip * vec4(world, 1.0);
    vec3 paint = color.rgb * mix(vec3(1.0), tint.rgb, glowAndTint.y);
    float glow = glowAndTint.x;
    inSun = vec4(paint, glow);

#ifdef LIT
    vec3 scaled = normal / (rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz + 1e-9);
    vec3 facing = normalize(vec3(dot(rowX.xyz, scaled), dot(rowY.xyz, scaled), dot(rowZ.xyz, scaled)));
    float sunward = dot(facing, toSun.xyz);
    vec3 albedo = paint * paint;

    // Sunlight thrown back by the land keeps the facets of a shaded side apart.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) + sunColor.rgb * (0.05 + 0.04 * sunward);
    vec3 shaded = albedo * ambient;
    vec3 sunlight = albedo * max(sunward, 0.0);
#ifdef FINE
    vec3 toEye = normalize(eye - world);
    float rim = 1.0 - saturate(dot(facing, toEye));
    shaded += (albedo + 0.06) * skyLight.rgb * rim * rim * (1.0 - abs(facing.y)) * 0.7;
    float gloss = saturate(dot(facing, normalize(toEye + toSun.xyz)));
    gloss *= gloss; gloss *= gloss; gloss *= gloss; gloss *= gloss;
    sunlight += (albedo * 0.2 + 0.015) * gloss * saturate(sunward * 4.0);
    sunlight *= 1.0 - fog.z * cloudOver(world.xz);
#endif
    inSun.rgb = mix(display(shaded + sunlight * sunColor.rgb), paint, glow);
#ifdef SHADOWS
    inShade = mix(display(shaded), paint, glow);
    vec3 lifted = world + (facing * 1.6 + toSun.xyz) * shadow.x + toSun.xyz * 0.03;
    inShadowMap = (worldToShadow * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#endif
#endif

#ifdef BLENDED
    inSun.a = color.a * tint.a;
    // Drawn a hair nearer than it is, so that a marker never flickers against the ground it lies on.
    gl_Position.z -= 0.00002 * gl_Position.w;
#endif
#ifdef WATER
    place = world;
#endif
#endif
}

#elif defined(DEPTH)
void main() { }

#else
#ifdef SHADOWS
uniform sampler2DShadow shadowMap;

float sunshine(float depth)
{
#if defined(FINE) && defined(CARD)
    vec3 aside = vec3(0.7, 0.3, 0.0) * shadow.y, across = vec3(-aside.y, aside.x, 0.0);
    float lit = (texture(shadowMap, inShadowMap + aside) + texture(shadowMap, inShadowMap - aside)
        + texture(shadowMap, inShadowMap + across) + texture(shadowMap, inShadowMap - across)) * 0.25;
#else
    float lit = texture(shadowMap, inShadowMap);
#endif
    vec3 edge = abs(inShadowMap - 0.5);
    float outside = max(max(edge.x, max(edge.y, edge.z)) * 200.0 - 99.0, depth / shadow.z * 8.0 - 7.0);
    return max(lit, saturate(outside));
}
#endif

void main()
{
    float depth = 1.0 / gl_FragCoord.w;
    result = inSun;
    float lit = 1.0;
#ifdef SHADOWS
    lit = sunshine(depth);
    result.rgb = mix(inShade, inSun.rgb, lit);
#endif

#ifdef WATER
    vec2 swell = texture(noise, place.xz * vec2(0.012, 0.02) + time * vec2(0.006, 0.004)).rg;
    vec2 chop = texture(noise, place.xz * vec2(0.023, 0.041) - time * vec2(0.009, 0.011)).ba;
    vec2 tilt = swell + chop - 1.0;
    vec3 toEye = normalize(eye - place);
    vec3 surface = normalize(vec3(tilt.x * 0.45, 1.0, tilt.y * 0.45));
    float grazing = 1.0 - saturate(dot(surface, toEye));
    float glint = smoothstep(0.992, 0.996, dot(surface, normalize(toEye + toSun.xyz))) * lit;
    float crest = (1.0 - smoothstep(0.008, 0.028, abs(tilt.x - 0.08))) * smoothstep(-0.05, 0.2, tilt.y);
    vec3 water = mix(result.rgb * (1.0 + tilt.y * 0.12), mix(horizon.rgb, zenith.rgb, 0.3), grazing * grazing * grazing * 0.6);
    water += crest * 0.2 + sunColor.rgb * glint * 0.25;
#ifdef BLENDED
    result.rgb = water;
#else
    // What glows is molten: it mirrors nothing, and carries a crust.
    float crust = smoothstep(0.03, 0.08, tilt.x) * 0.8;
    result = mix(vec4(water, 0.0), mix(result, vec4(result.rgb * vec3(0.5, 0.22, 0.4), 0.3), crust), step(0.5, result.a));
#endif
#endif

    float haze = fogAt(depth);
#ifdef ADDITIVE
    result = asLight(result) * (1.0 - haze);
#else
    result.rgb = mix(result.rgb, horizon.rgb, haze);
#ifndef BLENDED
    result.a *= 1.0 - haze;
#endif
#endif
}
#endif
