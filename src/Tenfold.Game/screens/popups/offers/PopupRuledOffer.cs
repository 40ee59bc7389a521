using System.Text.Json;
using Tenfold.Game.Core.Stores;
using Tenfold.Platform;

namespace Tenfold.Game.Screens.Popups.Offers;

/// <summary>An offer that also opens by itself on Home, by a rule that remote configuration gives.</summary>
/// <param name="ruleKey">Where its rule is found.</param>
/// <param name="eventName">What analytics calls it when it closes.</param>
public abstract class PopupRuledOffer(RemoteConfigKey ruleKey, string eventName) : PopupForce
{
    public required OfferSheet sheet;
    public required Button closeBtn;
    public required Button getBtn;

    public override void Show(bool isFadeMask, bool isAuto, bool isSetPause) => base.Show(isFadeMask, isAuto, isSetPause: true);

    public override void LoadConfig()
    {
        try
        {
            Config = OutsideJson.Read(RemoteConfigHelper.GetValueString(ruleKey), DisplayRuleJson.Default.PopupRemoteConfig);
            if (Config is { } rule)
                Confine(rule);
        }
        catch (JsonException problem)
        {
            Config = null;
            Log.Warning($"{ruleKey} is no display rule, so {Node.Name} will not open by itself: {problem.Message}");
        }

        base.LoadConfig();
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += Leave;
        getBtn.Clicked += () => sheet.Ask(OnGranted);
    }

    protected virtual void OnGranted() => Leave();

    private void Leave()
    {
        Tracking.ClosedByUser(eventName, Tracking.CurrentScreen);
        Hide(isSetPlaying: GameManager.Instance.GameState == GameState.Ingame, isKeepingMask: false, isFade: true);
    }

    // Below what they can mean, numbers are brought to the nearest that means the same: every interval or daily cap below
    // 0 is none, and a level start below 0 lets the offer open from the first level as 0 does.
    private void Confine(PopupRemoteConfig rule)
    {
        var repairs = new RecordRepairs($"{Node.Name} display rule");
        rule.levelStart = repairs.AtLeast(rule.levelStart, 0, nameof(rule.levelStart));
        rule.interval = repairs.AtLeast(rule.interval, -1, nameof(rule.interval));
        rule.daily = repairs.AtLeast(rule.daily, -1, nameof(rule.daily));
        repairs.WriteToLog();
    }
}
