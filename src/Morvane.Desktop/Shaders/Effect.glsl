// For a line, uv holds: along from 0 to 1, across from -1 to 1, pulses passed, noise passed.
VARYING vec4 uv;
VARYING vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 coordinates;
layout(location = 2) in vec4 color;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    gl_Position.z -= 0.00002 * gl_Position.w;
    uv = coordinates;
    paint = vec4(color.rgb, color.a * (1.0 - fogAt(gl_Position.w)));
}
#else
void main()
{
#if defined(PARTICLE)
    vec4 sprite = texture(picture, uv.xy);
    result = vec4(mix(paint.rgb * sprite.r, vec3(max(paint.r, max(paint.g, paint.b))), sprite.g), paint.a * sprite.a);
#elif defined(BEAM)
    vec2 flow = texture(noise, vec2(uv.w * 0.08 - time * 0.9, time * 0.3)).rg - 0.5;
    float ends = saturate(min(uv.x, 1.0 - uv.x) * 30.0);
    float offAxis = abs(uv.y + flow.x * 0.55 * ends) / (1.0 + 0.12 * sin(uv.z * 6.283 - time * 30.0) + flow.y * 0.5);
    float core = 1.0 - smoothstep(0.05, 0.24, offAxis);
    float halo = saturate(1.0 - offAxis) * saturate(1.0 - uv.y * uv.y);
    result = vec4(mix(paint.rgb, vec3(1.0), core * 0.7), paint.a * saturate(halo * halo + core) * (0.5 + 0.5 * ends));
#else
    result = vec4(paint.rgb, paint.a * saturate((1.0 - abs(uv.y)) / max(fwidth(uv.y), 0.1)));
#endif
#ifdef ADDITIVE
    result = asLight(result);
#endif
}
#endif
