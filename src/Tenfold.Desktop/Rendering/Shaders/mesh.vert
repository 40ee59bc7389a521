layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 toClip;
uniform mat4 normalToWorld;
uniform vec4 tint;
uniform vec4 deep;
uniform vec4 sun; // The direction towards it, and its intensity.
uniform vec4 cut; // The plane in front of which the mesh is drawn.

// x: two-tone, y: sunlit, z: the tint alone, w: opaque.
uniform vec4 shading;

out vec4 surface;
out vec2 texel;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
#ifdef CUT
    gl_ClipDistance[0] = dot(cut, vec4(position, 1.0));
#endif

    vec4 own = mix(color, vec4(1.0), shading.z);
    vec3 rgb = mix(own.rgb * tint.rgb, mix(mix(tint.rgb, deep.rgb, own.r), vec3(1.0), own.g), shading.x);
    if (shading.y > 0.0)
    {
        float k = max(0.0, (dot(normalize(mat3(normalToWorld) * normal), sun.xyz) + 0.25) / 1.25) * sun.w;
        rgb = min(rgb * (vec3(0.60, 0.57, 0.74) + k * vec3(0.56, 0.56, 0.32)), 1.0);
    }

    float alpha = max(own.a * tint.a, shading.w);
    surface = vec4(rgb * alpha, alpha);
    texel = vec2(uv.x, 1.0 - uv.y);
}
