namespace Tenfold.Game.Meta.Race;

/// <summary>The little animations of the race's screens, each a rig that moves nodes hung elsewhere.</summary>
public static class RaceMotion
{
    /// <summary>A ribbon that springs open ("Appear") and then floats ("Idle").</summary>
    public static Rig Ribbon(RectNode ribbon) => new("RibbonMotion")
    {
        Clips =
        [
            new Clip(
                "Appear",
                new Track(ribbon, Channel.ScaleX, (0, 0.2f), (0.3f, 1.06f), (0.45f, 1)),
                new Track(ribbon, Channel.ScaleY, (0, 0.5f), (0.3f, 0.94f), (0.45f, 1))),
            new Clip("Idle", new Track(ribbon, Channel.Y, (0, 0), (1.2f, 8), (2.4f, 0))),
        ],
    };

    /// <summary>A boat that sails in ("Appear"), then rocks on the swell ("Idle", or "animation" for the same).</summary>
    public static Rig Boat(RectNode boat)
    {
        Track[] rocking = [new Track(boat, Channel.Angle, (0, -5), (0.9f, 5), (1.8f, -5)), new Track(boat, Channel.Y, (0, 0), (0.45f, 10), (0.9f, 0), (1.35f, 10), (1.8f, 0))];
        return new Rig("BoatMotion")
        {
            Clips =
            [
                new Clip("Appear", new Track(boat, Channel.X, (0, -420), (0.5f, 20), (0.7f, 0)), new Track(boat, Channel.Angle, (0, 8), (0.5f, -6), (0.7f, 0))),
                new Clip("Idle", rocking),
                new Clip("animation", rocking),
            ],
        };
    }

    /// <summary>The chequered flag that drops in ("In") and waves off again ("Out").</summary>
    public static Rig Flag(RectNode flag) => new("FlagMotion")
    {
        Clips =
        [
            new Clip("In", new Track(flag, Channel.Scale, (0, 0), (0.3f, 1.2f), (0.45f, 1)), new Track(flag, Channel.Angle, (0.3f, 0), (0.5f, 12), (0.7f, -12), (0.9f, 0))),
            new Clip("Out", new Track(flag, Channel.Scale, (0, 1), (0.35f, 0)), new Track(flag, Channel.Alpha, (0, 1), (0.35f, 0))),
        ],
    };
}
