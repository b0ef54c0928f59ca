VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
uniform vec4 stride;

#ifdef EXTRACT
vec3 glowAt(vec2 corner)
{
    vec4 pixel = texture(picture, uv + corner * stride.xy);
    return pixel.rgb * (pixel.a + saturate(luma(pixel.rgb) - 0.85));
}

void main()
{
    result = vec4(glowAt(vec2(1, 1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, -1)), 4.0) * 0.25;
}
#else
vec4 pairAt(float steps) { return texture(picture, uv + stride.xy * steps) + texture(picture, uv - stride.xy * steps); }

void main()
{
    result = texture(picture, uv) * 0.18 + pairAt(1.4) * 0.23 + pairAt(3.4) * 0.12 + pairAt(5.4) * 0.06;
}
#endif
#endif
