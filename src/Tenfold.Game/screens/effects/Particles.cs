namespace Tenfold.Game.Screens.Effects;

/// <summary>The particle styles that several effects share. A reach is about how far they fly, in their node's units.</summary>
public static class Particles
{
    public static readonly IReadOnlyList<Color> Party =
        [Color.Hex(0xFF6A55), Color.Hex(0xFFD92B), Color.Hex(0x86E03C), Color.Hex(0x4DD2FF), Color.Hex(0xC98BFF), Color.White];

    private static readonly Curve Twinkle = Curve.Smooth((0, 0.3f), (0.2f, 1), (1, 0));

    /// <summary>A puff of golden sparkles.</summary>
    public static ParticleStyle Glints(float reach, int count = 7) => new()
    {
        Sprites = ["fx/sparkle"],
        Colors = [Color.White, Palette.Gold, Palette.Butter],
        Count = count,
        Lifetime = (0.4f, 0.7f),
        Speed = (3 * reach, 7 * reach),
        Drag = 5,
        Size = (0.35f * reach, 0.7f * reach),
        Angle = (0, 0),
        SizeOverLife = Twinkle,
    };

    /// <summary>Sparkles that keep appearing about a prize.</summary>
    public static ParticleSystem Twinkles(float width, float height) => new(new ParticleStyle
    {
        Sprites = ["fx/sparkle"],
        Count = 4,
        Duration = 1.2f,
        Loops = true,
        Area = new Vector2(width, height),
        Size = (40, 76),
        Angle = (0, 0),
        SizeOverLife = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
    })
    {
        PlaysOnEnable = true,
    };

    /// <summary>One ring that widens and fades.</summary>
    public static ParticleStyle Shock(float width, Color color) => new()
    {
        Sprites = ["fx/ring"],
        Colors = [color],
        Count = 1,
        Lifetime = (0.4f, 0.4f),
        Size = (width, width),
        SizeOverLife = Curve.Linear((0, 0.2f), (0.35f, 0.75f), (1, 1)),
        AlphaOverLife = Curve.Linear((0.2f, 0.9f), (1, 0)),
    };

    /// <summary>Paper shot from a popper, on a canvas, within a range of directions.</summary>
    public static ParticleStyle Confetti(int count, float speed, (float Min, float Max) direction) => new()
    {
        Sprites = ["fx/confetti-strip", "fx/confetti-hex"],
        Colors = Party,
        Count = count,
        Duration = 0.15f,
        Lifetime = (1.8f, 2.8f),
        Direction = direction,
        Speed = (0.3f * speed, speed),
        Drag = 2.2f,
        Gravity = 750,
        Size = (18, 32),
        Spin = (-220, 220),
        Flutter = 1.2f,
    };
}
