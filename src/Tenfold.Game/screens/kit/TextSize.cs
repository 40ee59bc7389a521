namespace Tenfold.Game.Screens.Kit;

/// <summary>The sizes of type, in canvas pixels.</summary>
public static class TextSize
{
    public const float Hero = 104;
    public const float Title = 84;
    public const float Large = 58;
    public const float Body = 44;
    public const float Caption = 34;

    /// <summary>The smallest that is still easy to read.</summary>
    public const float Small = 26;
}
