namespace Tenfold.Game.Tools.Authoring;

/// <summary>Whether this run is the makers' environment, in which the scene key and the level editor are at hand.</summary>
public static class AuthoringMode
{
    private static readonly RunLocal<bool> On = new();

    public static bool IsOn => On.Value;

    /// <summary>For the run that is current; a player's run never calls it.</summary>
    public static void Enable() => On.Value = true;
}
