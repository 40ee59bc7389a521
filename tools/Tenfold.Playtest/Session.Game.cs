using System.Text.Json;
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Spin;
using Tenfold.Game.Scenes;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Popups;
using Tenfold.Game.Screens.Popups.Level;
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Playtest;

public sealed partial class Session
{
    private const double QuietSeconds = 2;
    private const double LongestSettleSeconds = 60;

    /// <summary>The buttons that get a player past a popup without spending anything, the likeliest first.</summary>
    private static readonly string[] WaysOut = ["closeBtn", "closeButton", "closePopup", "nextBtn", "claimBtn", "tapBtn"];

    private (Scene? Scene, List<PopupBase> All) popups;

    public bool IsInGameScene => Run.Scenes.Current.Name == GameScenes.Ingame;

    public bool IsBlocked => IsInGameScene && PopupManager.Instance.interactable_mask.Active;

    /// <summary>The popups on screen, from the bottom up.</summary>
    public IEnumerable<PopupBase> Popups
    {
        get
        {
            if (popups.Scene != Run.Scenes.Current)
                popups = (Run.Scenes.Current, Run.Scenes.FindAll<PopupBase>(includeInactive: true));
            return popups.All.Where(popup => popup.Node.ActiveInHierarchy);
        }
    }

    /// <summary>Whether nothing goes on that would end by itself: no pour, flight, turning wheel, curtain, ad or blocker.</summary>
    public bool IsWaitingForPlayer => Run.Scenes.Current.Name == GameScenes.Tool || (IsInGameScene && !IsBlocked && Level.IsBoardAtRest
        && !UIManager.Instance.IsPlayingTransition() && !IsAdShowing && !IsBetweenScreens && !IsIslandCelebrated
        && !Popups.Any(popup => popup is PopupCoin or PopupNotiLevel or PopupSpin { spinBtn.Interactable: false }) && Popups.LastOrDefault() is not PopupWin { nextBtn.Active: false });

    public bool CanMove => IsWaitingForPlayer && Level.IsPlaying && !Popups.Any()
        && HolderGenerator.Instance.Stacks.TrueForAll(stack => stack.Node.LocalPosition == Vector3.Zero);

    private bool IsAdShowing => Run.Stage.Views.Any(view => view.Order is ViewOrder.AdOverlay or ViewOrder.Ads
        && PointerHit.At(Screen.Size / 2).Element?.IsWithin((Node)view) == true);

    /// <summary>A level that has ended, and has yet to bring up its popup or to be left.</summary>
    private bool IsBetweenScreens => GameManager.Instance.GameState == GameState.Ingame && !Level.IsPlaying && !Popups.Any()
        && PointerHit.At(Screen.Size / 2).ReachesColliders;

    private bool IsIslandCelebrated => BuilderRoot.Instance.IsCelebrating && !Popups.Any();

    private bool HasInterruption => IsWaitingForPlayer && Popups.Any();

    /// <summary>Waits until the game has waited for the player for two seconds.</summary>
    public void Settle()
    {
        double busyAt = Elapsed;
        bool IsSettled()
        {
            if (!IsWaitingForPlayer)
                busyAt = Elapsed;
            return Elapsed - busyAt >= QuietSeconds;
        }

        if (!WaitUntil(IsSettled, LongestSettleSeconds))
            throw new PlaytestException($"The game does not settle: {State()}");
    }

    /// <summary>Gets past the topmost popup that can be closed.</summary>
    public void Dismiss() => Tap(WayOut() ?? throw new PlaytestException($"No popup can be closed: {State()}"));

    /// <summary>The button that gets past the topmost popup that can be closed, or null.</summary>
    public Button? WayOut()
    {
        var ways = from popup in Popups.Reverse()
                   from name in WaysOut
                   select Targets.Member(popup, name) as Button;
        return ways.FirstOrDefault(button => button is { InteractableInHierarchy: true } && Sight.WhatCovers(button) is null);
    }

    /// <summary>Goes on from Home, past its popups, until the first stack can be dragged.</summary>
    public void EnterLevel()
    {
        const int mostSteps = 40;
        for (int i = 0; i < mostSteps; i++)
        {
            Settle();
            if (CanMove)
                return;

            if (Popups.Any())
                Dismiss();
            else
                Tap("UIHome.playBtn");
        }

        throw new PlaytestException($"No level can be reached: {State()}");
    }

    public JsonObject State()
    {
        var state = new JsonObject
        {
            ["gameState"] = (IsInGameScene ? GameManager.Instance.GameState : GameState.None).ToString(),
            ["gameplayState"] = (IsInGameScene ? Level.GameplayState : GameplayState.Pausing).ToString(),
            ["popups"] = JsonSerializer.SerializeToNode(Popups.Select(popup => popup.GetType().Name)),
            ["texts"] = JsonSerializer.SerializeToNode(Texts),
            ["blocked"] = IsBlocked,
        };
        if (!IsInGameScene)
            return state;

        state["score"] = Level.score;
        state["target"] = Level.TargetScore;
        state["board"] = JsonSerializer.SerializeToNode(Level.hexSlots.ToDictionary(slot => slot.element.index, slot => slot.GetAllEHexColor()));
        state["holders"] = JsonSerializer.SerializeToNode(HolderGenerator.Instance.GetDataToSave());
        state["record"] = JsonSerializer.SerializeToNode(PlayerData.Instance.savePlayerData, RecordJson.Default.PlayerDataStatic);
        return state;
    }
}
