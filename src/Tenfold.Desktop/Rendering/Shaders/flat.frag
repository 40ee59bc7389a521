uniform sampler2D picture;

in vec2 texel;
in vec4 tint;

out vec4 result;

void main()
{
#if !defined(TEXTURED)
    result = tint;
#elif defined(TINTED)
    result = texture(picture, texel) * tint;
#else
    result = texture(picture, texel);
#endif
}
