using Tenfold.Game.Screens;

namespace Tenfold.Game.Core.Play;

/// <summary>
/// The room that a level keeps at the foot of the screen for a banner ad. It is settled as the level starts, so that
/// nothing moves when a banner loads late or goes: the pier with its holders rises, and the bottom bar stands on the
/// banner's place.
/// </summary>
public static class BannerRoom
{
    /// <summary>The banner's height on the screen.</summary>
    public const float Banner = 150;

    /// <summary>How far the pier, its holders and the foot of the water rise while the room is kept.</summary>
    public const float PierRise = 84;

    /// <summary>Whether banners are shown from this level on.</summary>
    public static bool IsDueAt(int level) => level >= RemoteConfigHelper.GetValueInt(RemoteConfigKey.start_level_show_banner);

    /// <summary>Whether a level keeps the room: banners are due, and ads have not been removed.</summary>
    public static bool IsKeptAt(int level) => IsDueAt(level) && !UIManager.AreAdsOff;
}
