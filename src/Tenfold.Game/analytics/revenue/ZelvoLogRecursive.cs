/*
 * Checks a level or a freshly raised counter against a family's milestone list, records a match in
 * a stored list and posts an event for it. A value that is no milestone is not recorded, so it can
 * still be logged if the list later includes it. Interstitials and paid ads have stored counters,
 * which go up on each call whether or not an event follows.
 */
using System.Globalization;

namespace Zelvo;

/// <summary>One-off events with a number in their name, posted once per installation when a count reaches a remote list.</summary>
public static class ZelvoLogRecursive
{
    private static readonly RunLocal<Families> OfRun = new(() => new Families());

    public static void Log(ZelvoLogLevelStart levelStart)
    {
        var family = OfRun.Value.LevelStart;
        // With 12 on the list, a classic start gives classic_start_level_0012. Only the level is
        // recorded, so starting it in another mode posts nothing more.
        if (family.Mark(levelStart.level))
            new CustomZelvoLog($"{levelStart.mode}_start_level_{levelStart.level:D4}", []).Post(true, 0);
    }

    public static void Log(ZelvoLogShowInterstitial interstitial) => OfRun.Value.Interstitial.Count("show_interstitial_times_{0:D4}");

    public static void LogPaidAd() => OfRun.Value.PaidAd.Count("paid_ad_impression_{0:D6}");

    private sealed class Families
    {
        private static FireBaseDefaultSetting Setting => RemoteConfigHelper.Controller?.setting ?? Fallback.Value;

        private static readonly RunLocal<FireBaseDefaultSetting> Fallback = new(() => new FireBaseDefaultSetting());

        public Family LevelStart { get; } = new(() => Setting.LogLevelStart, "start_level_logged", null);

        public Family Interstitial { get; } = new(() => Setting.LogInterstitialAdsStart, "start_interstitial_logged", "count_interstitial_showed");

        public Family PaidAd { get; } = new(() => Setting.LogPaidAd, "start_paid_ad_logged", "count_paid_ad_showed");
    }

    private sealed class Family(Func<PlayerPrefRemoteArrayInt> list, string loggedKey, string? counterKey)
    {
        /// <summary>
        /// The list object is fetched on first use and then kept, so a settings object that arrives
        /// later is not consulted by this family.
        /// </summary>
        private PlayerPrefRemoteArrayInt Milestones => field ??= list();

        private PlayerPrefListInt Logged => field ??= new PlayerPrefListInt(loggedKey, []);

        /// <summary>Whether the value is a milestone not yet logged; it is logged from now on.</summary>
        public bool Mark(int value) => Milestones.Value.Contains(value) && Logged.AddDistinct(value);

        public void Count(string nameFormat)
        {
            // Needs a counter key; the level family has none and uses Mark alone.
            var counter = new PlayerPrefInt(counterKey!);
            counter.Value++;
            if (Mark(counter.Value))
                new CustomZelvoLog(string.Format(CultureInfo.InvariantCulture, nameFormat, counter.Value), []).Post(true, 0);
        }
    }
}
