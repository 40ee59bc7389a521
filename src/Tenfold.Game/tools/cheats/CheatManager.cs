using System.Globalization;
using Tenfold.Game.Meta.Daily;
using Tenfold.Game.Screens;
using Tenfold.Game.Services.Ads;
using Tenfold.Game.Tools.Consoles;
using Tenfold.Game.Tools.Inspector;
using Tenfold.Game.Tools.Testing;
using Tenfold.Platform;

namespace Tenfold.Game.Tools.Cheats;

/// <summary>
/// The makers' panel in the game: six quick taps on a hidden spot and the code from the settings open it. It changes the
/// player's progress and opens the consoles, the frame-rate overlay, the service tests and the inspector.
/// </summary>
public sealed partial class CheatManager : Component
{
    public const int TapsToOpen = 6;

    /// <summary>In real seconds from the first tap.</summary>
    public const float TapWindow = 3;

    private static readonly RunLocal<CheatManager?> Latest = new();

    public required TextInput levelInput;
    public required TextInput coinInput;
    public required TextInput piggyInput;
    public required Label note;
    public required RectNode cheatPanel;
    public required RectNode panelPassword;
    public required TextInput passwordInput;

    /// <summary>The in-game log console.</summary>
    public required Node console;
    public required FpsDebugController frameRate;
    public required ServicesTestPanel servicesTests;
    public int count;
    public bool enableLog;

    private float windowStart;

    public static CheatManager? Instance => Latest.Value;

    /// <summary>None opens the panel: an installation that sets no code has no cheats.</summary>
    private static string Code => OutsideServices.Current.Settings.CheatCode;

    public void OnClick()
    {
        Log.Info("1");
        if (cheatPanel.Active)
        {
            ClosePanel();
            return;
        }

        if (count > 0 && Time.Real - windowStart >= TapWindow)
            count = 0;
        if (count == 0)
            windowStart = Time.Real;
        if (++count == TapsToOpen && Code.Length > 0)
        {
            panelPassword.Active = true;
            passwordInput.Focus();
        }
    }

    public void ConfirmButton()
    {
        if (Code.Length > 0 && string.Equals(passwordInput.Text, Code, StringComparison.Ordinal))
            cheatPanel.Active = true;
        panelPassword.Active = false;
        if (passwordInput.IsFocused)
            Run.Keyboard.Focus = null;
    }

    public void ClosePanel() => cheatPanel.Active = false;

    public void SetCoin() => WithNumber(coinInput, PlayerData.Instance.SetCoin);

    public void SetPiggyCoin() => WithNumber(piggyInput, PlayerData.Instance.SetPiggyBank);

    /// <summary>
    /// Plays a level afresh. The number is read before anything changes. In a level the new one starts in its place; from
    /// Home or the builder it opens as Play opens a level, behind the curtain.
    /// </summary>
    public void SetLevel() => WithNumber(levelInput, level =>
    {
        if (level < 1)
            throw new FormatException();

        var game = GameplayManager.Instance;
        var player = PlayerData.Instance;
        var record = player.savePlayerData;
        game.isForce = true;
        record.preLevel = record.nextLevel;
        record.currentLevel = level;
        if (DataLoader.Instance.ExistLevel(level))
            record.realLevel = level;
        player.Save();
        player.ResetCurrent(true);
        if (GameManager.Instance.GameState == GameState.Ingame)
            RestartLevel();
        else
            OpenLevel();
        game.isForce = false;
    });

    public void Win() => GameplayManager.Instance.Win();

    public void Lose() => GameplayManager.Instance.ForceLose();

    /// <summary>A new day for the daily rewards; past level 6 and at rest at Home, their popup opens as it would by itself.</summary>
    public void ResetDailyReward()
    {
        var player = PlayerData.Instance;
        player.ResetDailyReward();
        WidgetDailyReward.OnUpdateInfo.Raise();

        var daily = player.savePlayerData.dailyReward;
        var game = GameManager.Instance;
        if (player.currentLevel <= 6 || game.GameState != GameState.Home || daily.isFirstOpened || game.IsBusy)
            return;

        PopupManager.Instance.ShowDailyReward(isAuto: true);
        daily.isFirstOpened = true;
        player.Save();
    }

    public void DisableNoAds()
    {
        Kernel.Resolve<AdsManager>()?.DisableNoAds();
        UIManager.Instance.CheckNoAds();
        UIManager.Instance.CheckRemoveScroll();
    }

    public void EnableConsoleLog()
    {
        enableLog = !enableLog;
        console.Active = enableLog;
    }

    protected override void OnCreate()
    {
        Latest.Value = this;
        Wire();
    }

    protected override void OnDestroy()
    {
        if (Latest.Value == this)
            Latest.Value = null;
    }

    private void WithNumber(TextInput field, Action<int> act)
    {
        if (int.TryParse(field.Text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        {
            try
            {
                act(value);
                note.Text = "Done.";
                return;
            }
            catch (FormatException)
            {
                // A number out of range is as wrong as no number.
            }
        }

        Log.Warning($"\"{field.Text}\" is not a number for the cheat.");
        note.Text = $"\"{field.Text}\" is not a whole number.";
    }

    private static void RestartLevel()
    {
        GameplayManager.Instance.Init(false);
        PopupManager.Instance.ShowNotiLevel();

        // As at any level's start, the bars come back with the new number once the banner has gone.
        var hud = UIManager.Instance.UIIngame;
        hud.StartRoutine(hud.ShowUIExceptScore());
    }

    /// <summary>The saved board was reset, so the level that starts a second later plays afresh without the force.</summary>
    private static void OpenLevel()
    {
        var screens = UIManager.Instance;
        if (GameManager.Instance.GameState == GameState.Build)
            screens.BuilderUI.Hide();
        screens.ShowHome();
        screens.UIHome.OpenLevel();
    }

    private static void OpenInspector() => ZelvoSdkInspector.GetInstance().ShowInfo();
}
