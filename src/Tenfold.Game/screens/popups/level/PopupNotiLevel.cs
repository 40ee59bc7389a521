/*
 * Announces a level and then hands over to play. Show fills in the texts, shrinks the parts to
 * nothing and grows the background first and the rest after it, while a routine waits to call
 * Hide. Hide fades what surrounds the icon, flies the container to the height of endPos and puts
 * it back for the next showing. It then opens the rate popup if one is due, or else calls
 * StartPlay, which lifts the pause that Show has set.
 */
using Tenfold.Game.Meta.AdBreak;
using Tenfold.Game.Meta.Race;
using Tenfold.Game.Screens.Popups.Settings;

namespace Tenfold.Game.Screens.Popups.Level;

/// <summary>The banner that announces a level and its target. When it has flown off, play starts.</summary>
public sealed partial class PopupNotiLevel : PopupBase
{
    public required Label levelText;
    public required Label scoreText;
    public required Node background;
    public required Node hexaIcon;
    public required IReadOnlyList<Node> anims;
    public required IReadOnlyList<ToggleScriptFade> fadeObjs;
    public required Node container;
    public required Node endPos;

    private const float GrowTime = 0.2f;
    private const float FlyTime = 0.4f;

    public override void Show(bool isFadeMask, bool isSetPause)
    {
        SetLevelInfo();
        // Pauses whatever the caller asked for, since play has to wait for StartPlay.
        Open(isFadeMask, isSetPause: true);
        Node.Active = true;
        // The last Hide faded these parts, so they are made active again for this showing.
        foreach (var part in fadeObjs)
            part.Node.Active = true;
        // Has to come before the tweens, which grow the parts from the scale they have at that
        // moment.
        SetScaleAll(Vector3.Zero);
        background.ScaleTo(1, GrowTime).OnComplete(PlayScaleUp);
        StartRoutine(HideLater());
    }

    public void Hide()
    {
        PopupManager.OnFadeInBlackMask.Raise();
        foreach (var part in fadeObjs)
            part.OnChanged(false);
        // Remembered in local terms so that the banner can return to its place once the flight is
        // over.
        var rest = container.LocalPosition;
        hexaIcon.ScaleTo(0.85f, FlyTime).OnComplete(() => hexaIcon.LocalScale = Vector3.One);
        // Only the height is taken from endPos; the container keeps its own X.
        container.MoveTo(container.Position with { Y = endPos.Position.Y }, FlyTime).Eased(Ease.OutQuart).OnComplete(() =>
        {
            container.LocalPosition = rest;
            Close(isKeepingMask: true);
            Node.Active = false;
            if (IsRatingDue(CurrentLevel))
            {
                PopupManager.Instance.ShowRate();
                // Set after IsRatingDue has used the old value; the next interval is counted from
                // this level.
                PopupRate.LastLevelShow = CurrentLevel;
            }
            else
            {
                StartPlay();
            }
        });
    }

    /// <summary>What follows the banner, or the rate popup when that came between.</summary>
    public static void StartPlay()
    {
        PopupManager.Instance.ResumePlay();
        GameplayManager.Instance.CheckBoard();
        AdBreakController.OnLoadLevelData.Raise();
        if (RaceEvent.CheckRaceFinish())
            PopupManager.Instance.ShowRace();
    }

    public void SetLevelInfo()
    {
        levelText.Text = $"LEVEL {CurrentLevel}";
        scoreText.Text = $"{PlayerData.Instance.mapData.totalScore}";
    }

    public void SetScaleAll(Vector3 value)
    {
        foreach (var part in anims.Append(background).Append(hexaIcon))
            part.LocalScale = value;
    }

    public void PlayScaleUp()
    {
        SoundManager.Instance.PlaySound(KeySound.Popup_Prelevel);
        // The background is left out, because it has already grown and its completion is what
        // calls this.
        foreach (var part in anims.Append(hexaIcon))
            part.ScaleTo(1, GrowTime).Eased(Ease.OutBack);
    }

    private static bool IsRatingDue(int level)
    {
        int sinceLast = level - PopupRate.LastLevelShow;

        // Until the popup has been shown, the "last level" is only where the count starts.
        bool wasAskedHere = sinceLast == 0 && Prefs.HasKey(PopupRate.LastLevelShowRateKey);
        // Any one of these rules the popup out: it was already shown at this level, the level is
        // too low, the player has rated, or this is not the first play.
        if (wasAskedHere || level < PopupRate.LevelShowRate || PopupRate.IsRated == 1 || !PlayerData.Instance.IsFirstPlay())
            return false;

        // With -1, each level that passed the checks above is due; with 0, only the level the
        // count starts from. Otherwise each multiple is due: counting from level 10 with an
        // interval of 5, level 12 gives 2 and is skipped, while level 15 gives 0 and asks.
        return PopupRate.IntervalShowRate switch
        {
            -1 => true,
            0 => sinceLast == 0,
            var interval => sinceLast % interval == 0,
        };
    }

    private IEnumerator<Wait> HideLater()
    {
        // Counted from Show, so it includes the two growths of 0.2 each and leaves about 0.6
        // seconds to read the banner.
        yield return Wait.Seconds(1);
        Hide();
    }
}
