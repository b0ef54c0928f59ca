VARYING vec2 uv;
VARYING vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 coordinates;
layout(location = 2) in vec4 color;

uniform vec4 screen;

void main()
{
    gl_Position = vec4(position.xy / screen.xy * 2.0 - 1.0, 0.0, 1.0);
    uv = coordinates.xy;
    paint = color;
}
#elif defined(OPAQUE)
void main() { result = vec4(texture(picture, uv).rgb, 1.0) * paint; }
#else
void main() { result = texture(picture, uv) * paint; }
#endif
