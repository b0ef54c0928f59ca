// Goes before every shader. A file holds both its stages, told apart by VERTEX and FRAGMENT.

layout(std140) uniform Scene
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eyeAndTime;
    vec4 viewRight;
    vec4 viewUp;
    vec4 viewForward;
    vec4 toSun;
    vec4 sunColor;    // this and the two below are linear
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 clouds;      // colour, cover
    vec4 fog;         // start, 1 / length, cloud shade
    vec4 shadow;      // a texel in metres, a texel in the map, reach
};

#define eye eyeAndTime.xyz
#define time eyeAndTime.w

uniform sampler2D picture;
uniform sampler2D noise;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float luma(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

float fogAt(float depth)
{
    float amount = saturate((depth - fog.x) * fog.y);
    return amount * (2.0 - amount) * min(amount * 4.0, 1.0);
}

// Added light also hides some of what is behind it, or it would lose its hue over sunlit ground.
vec4 asLight(vec4 color) { return vec4(color.rgb, 0.55) * color.a; }

#ifdef VERTEX
#define VARYING out

// The corners of a triangle that covers the screen.
vec2 screenCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; }
#else
#define VARYING in

out vec4 result;
#endif
