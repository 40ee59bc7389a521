using System.Text.Json.Nodes;
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Core.Levels;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Screens.Popups;
using Tenfold.Playtest;

namespace Tenfold.Tests.Game.Screens.Home;

/// <summary>The real game, settled at Home with a record and files of the test's choosing.</summary>
public static class HomeSide
{
    public static Session Start(Action<PlayerDataStatic>? edit = null, JsonObject? prefs = null, params (string Name, JsonObject Body)[] files)
    {
        var record = PlayerData.InitPlayerDataStatic();
        record.currentLevel = 3;
        edit?.Invoke(record);
        prefs ??= [];
        prefs[PlayerPrefsConfig.SavePlayerData] = Core.Gameplay.StagedLevel.Json(record);
        return Play.AtLevel(record.currentLevel, plant: disk =>
        {
            foreach (var (name, body) in files.Append((DataFolder.PreferencesFile, prefs)))
                disk[Path.Combine(Session.DefaultFolder, name)] = body.ToJsonString();
        });
    }

    /// <summary>A stored date, some seconds from the start of the game.</summary>
    public static string In(double seconds) => Helper.DateToString(SteppedClock.DefaultStart.AddSeconds(seconds));

    public static void Do(this Session game, params string[] taps)
    {
        foreach (string target in taps)
        {
            game.Tap(target);
            game.Settle();
        }
    }

    /// <summary>Two clicks in one frame, and a third while the first one's fade runs.</summary>
    public static void Hammer(this Session game, string target)
    {
        var point = Sight.PointOf(Targets.Find(game.Run, target));
        for (int i = 0; i < 2; i++)
        {
            game.Run.Send(new InputEvent.Press(point));
            game.Run.Send(new InputEvent.Release(point));
        }

        game.Wait(0.1);
        game.Tap(point);
        game.Settle();
    }

    public static void AssertNothingInTheWay(this Session game)
    {
        Assert.Empty(game.Popups);
        Assert.False(game.IsBlocked);
        Assert.False(PopupManager.Instance.black_mask.Active);
    }
}
