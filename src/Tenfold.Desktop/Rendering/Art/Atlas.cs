using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Tenfold.Desktop.Rendering.Gl.Texture;

namespace Tenfold.Desktop.Rendering.Art;

/// <summary>Where a picture lies in a texture, in texture coordinates from its first row.</summary>
internal sealed record Patch(Texture Texture, Rect Uv);

/// <summary>Packs small pictures into shared textures, row by row, so that a crowd of them takes one draw call.</summary>
internal sealed class Atlas(GL gl)
{
    private const int PageSide = 1024;
    /// <summary>The longest side of a picture that shares a texture; a larger one has its own.</summary>
    public const int LargestShared = 160;

    private readonly Dictionary<Texture, int> tenants = [];
    private Texture? page;
    private SKPointI pen;
    private int rowHeight;

    /// <param name="mayShare">Whether what lies around the picture in its texture may be anything.</param>
    public Patch Add(SKBitmap picture, bool mayShare = true)
    {
        var patch = !mayShare || Math.Max(picture.Width, picture.Height) > LargestShared
            ? new Patch(new Texture(gl, picture), Rect.Unit)
            : Pack(picture);
        tenants[patch.Texture] = tenants.GetValueOrDefault(patch.Texture) + 1;
        return patch;
    }

    /// <summary>Room is not used twice: a texture goes when its last picture does.</summary>
    public void Remove(Patch patch)
    {
        if (--tenants[patch.Texture] > 0)
            return;

        tenants.Remove(patch.Texture);
        patch.Texture.Dispose();
        if (page == patch.Texture)
            page = null;
    }

    // Repeating the outermost pixels keeps the neighbours from bleeding in.
    private static SKBitmap Framed(SKBitmap picture)
    {
        var framed = Texture.NewBitmap(picture.Width + 2, picture.Height + 2);
        using var canvas = new SKCanvas(framed);
        using var clamped = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(1, 1));
        using var paint = new SKPaint { Shader = clamped };
        canvas.DrawPaint(paint);
        return framed;
    }

    private Patch Pack(SKBitmap picture)
    {
        using var framed = Framed(picture);
        if (pen.X + framed.Width > PageSide)
            (pen, rowHeight) = (new SKPointI(0, pen.Y + rowHeight), 0);
        if (page is null || pen.Y + framed.Height > PageSide)
            (page, pen, rowHeight) = (new Texture(gl, PageSide, PageSide), default, 0);

        page.Write(framed, pen);
        var uv = new Rect(new Vector2(pen.X + 1, pen.Y + 1) / PageSide, new Vector2(picture.Width, picture.Height) / PageSide);
        pen.X += framed.Width;
        rowHeight = Math.Max(rowHeight, framed.Height);
        return new Patch(page, uv);
    }
}
