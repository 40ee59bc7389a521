namespace Tenfold.Game.Meta.Islands;

/// <summary>
/// What moves by itself on an island, from its swing and swell to its sails and wheels, moves in steps of a twentieth of a
/// second, all in the same frames. A step redraws much of the island, and in the frames between two steps none of it needs
/// drawing again. Such slow motions look no different at that rate.
/// </summary>
public static class IslandClock
{
    private const float StepsPerSecond = 20;

    /// <summary>Whether things move in this frame.</summary>
    public static bool Ticks => MathF.Floor(Time.Game * StepsPerSecond) != MathF.Floor((Time.Game - Time.Delta) * StepsPerSecond);

    /// <summary>The game time of the latest step.</summary>
    public static float Now => MathF.Floor(Time.Game * StepsPerSecond) / StepsPerSecond;
}
