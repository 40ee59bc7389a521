namespace Tenfold.Engine.Graphics;

/// <summary>How a mesh's surface is coloured.</summary>
public sealed record Material
{
    public static readonly Material Plain = new();

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The darker tone of <see cref="Shading.TwoTone"/>.</summary>
    public Color Deep { get; init; } = Color.Black;

    public Shading Shading { get; init; }

    /// <summary>Laid over the surface, untinted, where the mesh's uv lies within the unit square.</summary>
    public Sprite? Decal { get; init; }

    /// <summary>Whether alpha counts. Translucent meshes are drawn after solid ones and hide nothing.</summary>
    public bool Translucent { get; init; }
}

public enum Shading
{
    /// <summary>The colours as they are: the light is baked into them.</summary>
    Unlit,

    /// <summary>Warm sun and lilac shade from the active <see cref="Light"/>.</summary>
    Diorama,

    /// <summary>A vertex's red mixes the colour towards <see cref="Material.Deep"/>, and its green then towards white.</summary>
    TwoTone,
}
