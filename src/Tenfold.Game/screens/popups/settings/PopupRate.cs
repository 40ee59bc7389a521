/*
 * Takes a star count from the player and acts on it. Enabling the popup selects all the stars,
 * Choose records a tap and redraws the row, and the rate button runs Rate, Leave and a thank-you
 * alert in that order. The close button runs Leave alone, so the stored IsRated value stays as it
 * was. Stored flags and remote settings are exposed as static properties, which can be read
 * without a popup.
 */
using Tenfold.Game.Analytics;
using Tenfold.Platform;

namespace Tenfold.Game.Screens.Popups.Settings;

/// <summary>Asks for one to five stars before a level. Four or five open the store's page; any rating ends the asking.</summary>
public sealed partial class PopupRate : PopupForce
{
    public const string IsRatedKey = "IsRate";
    public const string LastLevelShowRateKey = "LastLevelShowRate";

    private const int MostStars = 5;

    public required Button closeBtn;
    public required Button rateBtn;
    public required IReadOnlyList<Button> stars;

    private int starCount;

    /// <summary>The store's address up to the game's id; empty when the game is in no store.</summary>
    public static string AndroidRatingURI => OutsideServices.Current.Settings.StoreAddress;

    public static int LevelShowRate => (int)RemoteConfigHelper.GetValueInt(RemoteConfigKey.game_play_level_pass_to_rate);

    public static int IntervalShowRate => (int)RemoteConfigHelper.GetValueInt("show_rate_interval");

    public static int IsRated
    {
        get => Prefs.GetInt(IsRatedKey);
        set => Prefs.SetInt(IsRatedKey, value);
    }

    public static int LastLevelShow
    {
        // While no level is stored this falls back to LevelShowRate, so until the first write it
        // follows the remote setting.
        get => Prefs.GetInt(LastLevelShowRateKey, LevelShowRate);
        set => Prefs.SetInt(LastLevelShowRateKey, value);
    }

    public static void OpenStore()
    {
        var outside = OutsideServices.Current;
        // The escaped application id is appended directly, so the address must end exactly where
        // the id begins.
        if (AndroidRatingURI.Length > 0)
            outside.Device.OpenAddress(AndroidRatingURI + Uri.EscapeDataString(outside.Settings.ApplicationId));
    }

    public void Rate()
    {
        // Four stars post "4_star", open the store, then post "rate_now"; two stars post
        // "other_star" and "rate_now" and open nothing. Both store the flag.
        var (name, action) = starCount switch
        {
            5 => ("5_star", ShowRateAction.star_5),
            4 => ("4_star", ShowRateAction.star_4),
            _ => ("other_star", ShowRateAction.other_star),
        };
        Post(name, action);
        if (starCount >= 4)
            OpenStore();
        Post("rate_now", ShowRateAction.rate_now);
        IsRated = 1;
    }

    protected override void OnCreate()
    {
        // Each pass has its own index variable, so each handler keeps its own number: the first
        // star chooses 1, the last 5.
        foreach (var (index, star) in stars.Index())
            star.Clicked += () => Choose(index + 1);
        closeBtn.Clicked += Leave;
        rateBtn.Clicked += () =>
        {
            Rate();
            Leave();
            PopupManager.Instance.ShowNotiAlert("Thanks for your rating!");
        };
    }

    /// <summary>
    /// A choice from an earlier showing is dropped here, and pressing the rate button without
    /// touching a star counts as five.
    /// </summary>
    protected override void OnEnable() => Choose(MostStars);

    private static void Post(string name, ShowRateAction action)
    {
        ZelvoTracking.LogShowUI("auto", CurrentLevel, "rate", "Ingame", name);
        ZelvoTracking.LogShowRate(ShowRateOpenBy.auto, action);
    }

    private void Choose(int count)
    {
        starCount = count;
        // A count of 3 lights indices 0, 1 and 2 and empties 3 and 4.
        foreach (var (index, star) in stars.Index())
            star.Get<ToggleScript>()!.OnChanged(index < count);
    }

    private void Leave()
    {
        // Read once, before hiding, so that Hide and StartPlay act on the same answer.
        bool isInLevel = GameManager.Instance.GameState == GameState.Ingame;
        Hide(isSetPlaying: isInLevel, isKeepingMask: false, isFade: true);
        if (isInLevel)
            PopupNotiLevel.StartPlay();
    }
}
