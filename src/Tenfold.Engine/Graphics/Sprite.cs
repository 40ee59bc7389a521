namespace Tenfold.Engine.Graphics;

/// <summary>A picture in the content's art folder. The engine knows its measures; only a renderer ever reads its pixels.</summary>
public sealed class Sprite
{
    /// <summary>Its path below the art folder, without the ending: "icons/coin".</summary>
    public required string Name { get; init; }

    /// <summary>The size it was drawn for, in canvas pixels.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The margins that nine-slicing leaves unstretched.</summary>
    public Margins Border { get; init; }

    /// <summary>Whether it covers its whole rectangle.</summary>
    public bool Opaque { get; init; }

    public static implicit operator Sprite(string name) => Run.Current.Content.Sprite(name);

    public override string ToString() => Name;
}
