uniform sampler2D picture;
uniform vec4 decalPatch;

in vec4 surface;
in vec2 texel;

out vec4 result;

void main()
{
#ifdef DECAL
    vec2 inside = step(abs(texel - 0.5), vec2(0.5));
    vec4 decal = texture(picture, decalPatch.xy + texel * decalPatch.zw) * inside.x * inside.y;
    result = vec4(surface.rgb * (1.0 - decal.a) + decal.rgb * surface.a, surface.a);
#else
    result = surface;
#endif
}
