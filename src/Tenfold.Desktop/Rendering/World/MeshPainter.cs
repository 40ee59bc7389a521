using Silk.NET.OpenGL;
using Tenfold.Desktop.Rendering.Gl;

namespace Tenfold.Desktop.Rendering.World;

/// <summary>Draws meshes into the bound target, which has depth.</summary>
internal sealed class MeshPainter(GL gl)
{
    private static readonly Material Ghost = new() { Color = Color.Hex(0x6FD0FF, 0.62f), Shading = Shading.Diorama, Translucent = true };
    private static readonly Material GhostEdges = new() { Color = Color.White.WithAlpha(0.85f), Translucent = true };

    private readonly FadingCache<Mesh, MeshBuffers> meshes = new(framesKept: 600);
    private readonly Dictionary<(bool Decal, bool Cut), ShaderProgram> programs = [];
    private PixelRect viewport;
    private PixelRect wanted;
    private PixelRect wantedOfLayer;
    private Vector4 sun;

    /// <param name="whole">The viewport in the bound target.</param>
    /// <param name="part">What is wanted of it, in the bound target's pixels.</param>
    /// <param name="ofLayer">The same, in the pixels of the layer in which things are sighted.</param>
    public void Begin(PixelRect whole, PixelRect part, PixelRect ofLayer, Vector4 toSun) =>
        (viewport, wanted, wantedOfLayer, sun) = (whole, part, ofLayer, toSun);

    /// <summary>Draws as much of a mesh as is built.</summary>
    public void DrawBuilt(in Sighting seen)
    {
        var material = seen.Material!;
        if (seen.BuiltHeight <= seen.Mesh!.Bounds.Min.Y && seen.IsUnfinished)
            return;

        Prepare(seen, material, kept: -1, hasOwnColors: true);
        gl.DepthMask(!material.Translucent);

        // The cut opens the mesh, and its inside stands in for the missing lid.
        gl.Switch(EnableCap.CullFace, !material.Translucent && !seen.IsUnfinished);
        Buffers(seen.Mesh).DrawFaces(seen, viewport, wanted, wantedOfLayer);
    }

    /// <summary>Draws what is still to be built: only its nearest faces, like one body of glass, and their edges.</summary>
    public void DrawGhost(in Sighting seen, float edgeWidth)
    {
        var buffers = Buffers(seen.Mesh!);
        Prepare(seen, Ghost, kept: 1, hasOwnColors: false);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(edgeWidth, 2);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        buffers.DrawFaces(seen, viewport, wanted, wantedOfLayer);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        buffers.DrawFaces(seen, viewport, wanted, wantedOfLayer);
        gl.Disable(EnableCap.PolygonOffsetFill);

        Prepare(seen, GhostEdges, kept: 1, hasOwnColors: false);
        gl.LineWidth(edgeWidth);
        buffers.DrawEdges();
    }

    /// <summary>Leaves things as flat painting needs them.</summary>
    public void End()
    {
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ClipDistance0);
        gl.DepthMask(false);
    }

    public void EndFrame() => meshes.EndFrame();

    private MeshBuffers Buffers(Mesh mesh) => meshes.TryGet(mesh, out var known) ? known : meshes.Add(mesh, new MeshBuffers(gl, mesh));

    /// <summary>Sets the shaders up. Of an unfinished mesh, <paramref name="kept"/> picks the top (1) or the bottom (-1).</summary>
    private void Prepare(in Sighting seen, Material material, float kept, bool hasOwnColors)
    {
        var decal = hasOwnColors ? seen.Decal : null;
        var program = Program(decal is not null, seen.IsUnfinished);
        program.Use();
        if (decal is var (texture, (x, y, width, height)))
        {
            texture.Bind();
            program.Set("decalPatch", new Vector4(x, y, width, height));
        }

        program.Set("toClip", seen.ToClip);
        program.Set("tint", material.Color);
        program.Set("deep", material.Deep);
        bool isSunlit = material.Shading == Shading.Diorama;
        bool isTwoTone = material.Shading == Shading.TwoTone;
        program.Set(
            "shading", new Vector4(isTwoTone ? 1 : 0, isSunlit ? 1 : 0, hasOwnColors ? 0 : 1, material.Translucent ? 0 : 1));

        var toWorld = seen.Renderer.LocalToWorld;
        if (isSunlit && Matrix4x4.Invert(toWorld, out var toLocal))
        {
            program.Set("normalToWorld", Matrix4x4.Transpose(toLocal));
            program.Set("sun", sun);
        }

        if (seen.IsUnfinished)
            program.Set("cut", kept * new Vector4(0, 1, 0, -MathF.Max(seen.BuiltHeight, seen.Mesh!.Bounds.Min.Y - 1)));
        gl.Switch(EnableCap.ClipDistance0, seen.IsUnfinished);
        gl.Switch(EnableCap.Blend, material.Translucent);
        gl.Enable(EnableCap.DepthTest);
        gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private ShaderProgram Program(bool decal, bool cut)
    {
        if (!programs.TryGetValue((decal, cut), out var program))
            programs[(decal, cut)] = program = new ShaderProgram(gl, "mesh", decal ? "DECAL" : "NO_DECAL", cut ? "CUT" : "NO_CUT");
        return program;
    }
}
