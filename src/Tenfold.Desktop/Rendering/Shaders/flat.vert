layout(location = 0) in vec4 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

out vec2 texel;
out vec4 tint;

void main()
{
    gl_Position = position;
    texel = uv;
    tint = color;
}
