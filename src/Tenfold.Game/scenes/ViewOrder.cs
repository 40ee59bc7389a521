namespace Tenfold.Game.Scenes;

/// <summary>The canvases and cameras of the game, from the bottom up.</summary>
public static class ViewOrder
{
    public const int Backdrop = 0;
    public const int Islands = 10;
    public const int Board = 20;

    /// <summary>What bleeds past the screen's sides behind a screen: its place, and the ends of its bars.</summary>
    public const int ScreenBackdrops = 25;

    public const int Screens = 30;

    /// <summary>Pieces that are shown over a screen: the flight to the score bar, the skin preview.</summary>
    public const int InterfaceCamera = 40;
    public const int Mask = 50;
    public const int Popups = 60;

    /// <summary>Gifts and coin flights.</summary>
    public const int Rewards = 70;
    public const int Curtain = 80;
    public const int Blocker = 90;
    public const int Toast = 100;

    /// <summary>
    /// The makers' panels, consoles and overlays, which take the orders up to five above it: over all of the game, but
    /// under the ads, so that an ad that they start shows over them and can be closed.
    /// </summary>
    public const int Tools = 104;
    public const int Banner = 110;
    public const int AdOverlay = 120;
    public const int Ads = 130;
}
