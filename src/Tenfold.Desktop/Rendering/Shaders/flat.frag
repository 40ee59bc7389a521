uniform sampler2D picture;

in vec2 texel;
in vec4 tint;

out vec4 result;

void main()
{
#if !defined(TEXTURED)
    result = tint;
#elif defined(TINTED)
    // The limit changes no colour. It keeps this shader off a fast path on which Mesa 22 takes the texel for the tint.
    result = texture(picture, texel) * min(tint, 1.0);
#else
    result = texture(picture, texel);
#endif
}
