VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
uniform sampler2D bloom;
uniform vec4 texel;
uniform vec4 grade;   // bloom, vignette, saturation, contrast
uniform vec4 colorFilter;

vec3 at(vec2 offset) { return textureLod(picture, uv + offset * texel.xy, 0.0).rgb; }

// Finds the way an edge runs from the brightness of the pixel's neighbours, and blurs along it.
float lumaAt(ivec2 place) { return luma(texelFetch(picture, clamp(place, ivec2(0), textureSize(picture, 0) - 1), 0).rgb); }

vec3 smoothed()
{
    ivec2 place = ivec2(gl_FragCoord.xy);
    vec3 center = texelFetch(picture, place, 0).rgb;
    float up = lumaAt(place + ivec2(0, 1)), down = lumaAt(place - ivec2(0, 1));
    float right = lumaAt(place + ivec2(1, 0)), left = lumaAt(place - ivec2(1, 0));
    vec2 along = vec2(down - up, right - left);
    float contrast = length(along);
    float amount = saturate(contrast * 14.0 - 0.3) * 0.85;

    // Most of the picture is no edge.
    if (amount <= 0.0)
        return center;

    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + contrast * 0.55 + 1e-4), -1.5, 1.5) * 0.6;
    return mix(center, (at(along) + at(-along)) * 0.5, amount);
}

void main()
{
#ifdef SMOOTH
    vec3 color = smoothed();
#else
    vec3 color = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
#endif

#ifdef GRADE
    color += texture(bloom, uv).rgb * grade.x * (1.7 - color);
    color = mix(vec3(luma(color)), color, grade.z);
    color = ((color - 0.5) * grade.w + 0.5) * colorFilter.rgb;
    float outward = dot(uv - 0.5, uv - 0.5) * 2.0;
    color *= 1.0 - grade.y * outward * (0.3 + 0.7 * outward);
#endif
    result = vec4(color, 1.0);
}
#endif
