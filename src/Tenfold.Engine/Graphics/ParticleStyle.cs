namespace Tenfold.Engine.Graphics;

/// <summary>
/// How particles are born, fly and fade, in the plane that faces the viewer. Lengths are the units of the system's node:
/// pixels on a canvas, world units under a camera. Each pair is a range from which every particle draws its own value.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of them.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Blend Blend { get; init; }

    public int Count { get; init; } = 12;

    /// <summary>The seconds over which the particles are born; 0 is one burst.</summary>
    public float Duration { get; init; }

    /// <summary>Whether the births repeat every <see cref="Duration"/> until the system is stopped.</summary>
    public bool Loops { get; init; }

    public float Delay { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 0.9f);

    /// <summary>The size of the box, around the node, in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>In degrees: 0 is right and 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>How fast the air slows them: speed falls by the factor e in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Downward.</summary>
    public float Gravity { get; init; }

    /// <summary>The width; the height follows the sprite.</summary>
    public required (float Min, float Max) Size { get; init; }

    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>In degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns a second about their own width, as paper does when it falls.</summary>
    public float Flutter { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Linear((0, 1));

    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.7f, 1), (1, 0));
}
