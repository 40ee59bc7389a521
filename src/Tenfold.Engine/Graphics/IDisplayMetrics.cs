namespace Tenfold.Engine.Graphics;

/// <summary>What the display that shows the game tells of itself.</summary>
public interface IDisplayMetrics
{
    /// <summary>Pictures a second; 0 where the display does not say.</summary>
    float RefreshRate { get; }

    /// <summary>How many of the screen's pixels, as the game sees it (<see cref="Screen"/>), make an inch on the display.</summary>
    float DotsPerInch { get; }
}

/// <summary>Stands in where nothing is shown: the phone that the game's screen is made for, at 60 pictures a second.</summary>
public sealed class PhoneDisplayMetrics : IDisplayMetrics
{
    public float RefreshRate => 60;

    public float DotsPerInch => 320;
}
