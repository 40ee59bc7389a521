using System.Text.Json;
using System.Text.Json.Serialization;
using Tenfold.Game.Analytics;

namespace Tenfold.Game.Screens.Popups;

/// <summary>A popup that the automatic queue may open by itself, and whose close moves that queue on.</summary>
public abstract class PopupForce : PopupBase
{
    protected bool isAutoOpened;

    private PlayerPrefInt? dailyCount;

    /// <summary>Its display rule. Without one it never opens by itself.</summary>
    public PopupRemoteConfig? Config { get; set; }

    /// <summary>The level of its last automatic show, from which the rule's interval counts.</summary>
    public int LevelShow { get; set; }

    /// <summary>Automatic shows since the game started.</summary>
    public int TimesShow { get; set; }

    /// <summary>Automatic shows today.</summary>
    public int DailyShow
    {
        get => IsCountOfToday ? DailyCount.Value : DailyShow = 0;
        set
        {
            DailyCount.Value = value;
            if (!IsCountOfToday)
                Prefs.SetString(DateKey, Helper.DateToString(Now));
        }
    }

    private static DateTime Now => TimeManager.Instance.GetCurrentDateTime();

    private PlayerPrefInt DailyCount => dailyCount ??= new PlayerPrefInt(Node.Name + "_DAILYSHOW").Within(0, RecordReader.MostOfATally);

    private string DateKey => Node.Name + "_TIMESHOW";

    private bool IsCountOfToday => Helper.StringToDate(Prefs.GetString(DateKey)).Date == Now.Date;

    public virtual void Show(bool isFadeMask, bool isAuto, bool isSetPause)
    {
        isAutoOpened = isAuto;
        base.Show(isFadeMask, isSetPause);
    }

    public override void Hide(bool isSetPlaying, bool isKeepingMask, bool isFade)
    {
        var popups = PopupManager.Instance;
        popups.CompleteForceAction();
        base.Hide(isSetPlaying, isKeepingMask || popups.HasAnyForceAction(), isFade);
        ZelvoTracking.LogShowUI(PopupManager.OpenBy(isAutoOpened), CurrentLevel, Node.Name, "Home", "close");
    }

    public virtual void LoadConfig()
    {
        LevelShow = Config?.levelStart ?? 0;
        Log.Error($"{Node.Name} {JsonSerializer.Serialize(Config, DisplayRuleJson.Default.PopupRemoteConfig)}");
    }

    /// <summary>Whether its display rule lets it open by itself at a level.</summary>
    public bool IsDue(int level)
    {
        if (Config is not { appOpen: true } rule || level < rule.levelStart || (rule.daily >= 0 && DailyShow >= rule.daily))
            return false;

        return rule.interval switch
        {
            < 0 => true,
            0 => TimesShow == 0,
            _ => (level - LevelShow) % rule.interval == 0,
        };
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PopupRemoteConfig))]
internal sealed partial class DisplayRuleJson : JsonSerializerContext;
