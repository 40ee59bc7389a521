namespace Tenfold.Game.Screens.Widgets;

/// <summary>Moves a node whose pages stand side by side, so that one of them comes to the middle.</summary>
internal static class PageStrip
{
    public static void PlaceOn(this Node strip, Node page) => strip.LocalPosition = page.LocalPosition with { X = -page.LocalPosition.X };

    public static void JumpToPage(this Node strip, Node page)
    {
        strip.KillTweens();
        strip.LocalPosition = strip.LocalPosition with { X = -page.LocalPosition.X };
    }

    public static void SlideToPage(this Node strip, Node page, float seconds, Ease ease)
    {
        strip.KillTweens();
        strip.LocalMoveXTo(-page.LocalPosition.X, seconds).Eased(ease);
    }
}
