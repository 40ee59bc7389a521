/*
 * Builds the freeze overlay as one filling node that holds a frost image, two looping layers of
 * particles and an opening burst, and hands these to the controller attached to it. The parts
 * start inactive, and SetFreeze switches them on.
 */
namespace Tenfold.Game.Core.Boosters;

public sealed partial class FreezeController
{
    public static FreezeController Create()
    {
        var flakes = new ParticleStyle
        {
            Sprites = ["fx/snowflake"],
            Colors = [Color.White, Color.Hex(0xCFF4FF)],
            Size = (26, 62),
            Spin = (-70, 70),
        };
        // Shared by both layers below, which copy it with their own changes; a new loop length or
        // area here reaches the two of them.
        var drifting = flakes with
        {
            Loops = true,
            Duration = 4,
            Area = Screen.Size,
            Lifetime = (3, 4),
            AlphaOverLife = Curve.Linear((0, 0), (0.2f, 0.85f), (0.7f, 0.85f), (1, 0)),
        };

        var frost = new Image("fx/frost") { Place = At.Fill(), Hollow = true, Tiled = true, Active = false };
        frost.Attach(new FitShownWidth());
        ParticleSystem[] ice =
        [
            new(drifting with { Count = 26, Direction = (250, 280), Speed = (60, 150) }) { Active = false },
            new(drifting with
            {
                Sprites = ["fx/sparkle"],
                Count = 20,
                Lifetime = (0.7f, 1.2f),
                SizeOverLife = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
            }) { Active = false },
        ];
        // Becoming active is what starts the burst, so SetFreeze switches it off and on again and
        // needs no call to Play.
        var intro = new ParticleSystem(flakes with
        {
            Sprites = ["fx/snowflake", "fx/snowflake", "fx/sparkle"],
            Count = 46,
            Lifetime = (0.7f, 1.1f),
            Speed = (900, 3000),
            Drag = 2.6f,
            Size = (50, 130),
            Spin = (-260, 260),
        })
        { Active = false, PlaysOnEnable = true };

        var root = new RectNode("Freeze") { Place = At.Fill(), Children = [frost, .. ice, intro] };
        return root.Attach(new FreezeController { bg = frost, iceParticles = ice, introEffect = intro });
    }
}
