uniform sampler2D picture;
uniform vec4 decalPatch;

// Sampled inside the triangle, or a thin band would overshoot its colours at its edges.
centroid in vec4 surface;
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
