using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using Tenfold.Game.Screens;

namespace Tenfold.Playtest.Monkey;

/// <summary>How one seed fared: null <see cref="Failure"/> when every check held to the end.</summary>
public sealed record MonkeyResult(int Seed, double GameSeconds, int Steps, string? Failure, IReadOnlyList<string> LastSteps);

/// <summary>
/// One seed's monkey: from a save chosen by the seed, it mixes a player's moves with random taps, drags, holds, focus changes,
/// clock jumps, failing services and restarts, and checks the game after every step and every frame.
/// </summary>
public sealed partial class MonkeyTrial : IDisposable
{
    /// <summary>The longest that the player may be kept from acting, or from getting back to a level.</summary>
    public const double ActSeconds = 30;

    /// <summary>How much of its play a killed game may lose: what it had not written in its last second.</summary>
    public const double KillMayLoseSeconds = 1;

    private const double BuildingSeconds = 4;
    private const int StepsRemembered = 12;
    private const int FramesBetweenWatches = 10;

    private readonly int seed;
    private readonly MonkeyOptions options;
    private readonly Random chance;
    private readonly PieceLedger ledger = new();
    private readonly Queue<string> lastSteps = [];
    private readonly Queue<(double At, Holdings Held)> lastHeld = [];
    private IFileSystem files;
    private Session session;
    private double playedBefore;
    private double canActSince;
    private int frames;
    private int steps;

    private MonkeyTrial(int seed, MonkeyOptions options)
    {
        this.seed = seed;
        this.options = options;
        chance = new Random(seed);
        moves = options.Restarts ? Moves : [.. Moves.Where(move => !move.Restarts)];
        files = options.Files ?? MonkeySaves.For(chance);
        session = Open(options.Now ?? SteppedClock.DefaultStart.AddMinutes(chance.Next(60 * 24 * 30)));
    }

    private double Played => playedBefore + session.Elapsed;

    public static MonkeyResult Play(int seed, double minutes, MonkeyOptions? options = null)
    {
        using var trial = new MonkeyTrial(seed, options ?? new MonkeyOptions());
        return trial.Play(minutes * 60);
    }

    public void Dispose() => session.Dispose();

    private MonkeyResult Play(double seconds)
    {
        try
        {
            session.Start();
            while (Played < seconds && (options.Restarts || !session.Run.QuitRequested))
            {
                string step = Move();
                steps++;
                Remember($"{Math.Round(Played, 2)} s {step}");
                Check();
            }

            session.Quit();
            return Result(null);
        }
        catch (Exception failure)
        {
            return Result(failure is PlaytestException ? failure.Message : failure.ToString());
        }
    }

    private MonkeyResult Result(string? failure) => new(seed, Played, steps, failure, [.. lastSteps]);

    private Session Open(DateTime now)
    {
        var opened = new Session(new SessionOptions { Files = files, Seed = seed, Now = now });
        opened.Stepped += Watch;
        return opened;
    }

    private void Remember(string step)
    {
        if (lastSteps.Count == StepsRemembered)
            lastSteps.Dequeue();
        lastSteps.Enqueue(step);
    }

    /// <summary>The checks after every frame: the pieces, and that the player is never kept waiting for long.</summary>
    private void Watch()
    {
        if (ledger.Audit(session) is { } lost)
            throw new PlaytestException($"Pieces: {lost}");

        RememberHoldings();

        if (++frames % FramesBetweenWatches == 0)
        {
            if (session.IsWaitingForPlayer)
                canActSince = Played;
            else if (Played - canActSince > ActSeconds)
                throw new PlaytestException($"For {ActSeconds} s the player could not act: {session.State().ToJsonString()}");
        }

        options.Frame?.Invoke(session);
    }

    /// <summary>Each change of what the player holds over the last second, and the state before them.</summary>
    private void RememberHoldings()
    {
        if (Holdings.Of(session) is not { } held)
            return;

        if (lastHeld.Count == 0 || lastHeld.Last().Held != held)
            lastHeld.Enqueue((Played, held));
        while (lastHeld.Count > 1 && lastHeld.ElementAt(1).At < Played - KillMayLoseSeconds)
            lastHeld.Dequeue();
    }

    /// <summary>The checks after every step.</summary>
    private void Check()
    {
        if (!session.IsInGameScene)
            return;

        if (Holdings.OutOfRange() is { } range)
            throw new PlaytestException($"Out of range: {range}");

        if (session.CanMove && PieceLedger.CheckSaved() is { } unsaved)
            throw new PlaytestException($"Saved board: {unsaved}");
    }

    /// <summary>
    /// Goes back to a level the way a player would, and fails when that takes the player longer than <see cref="ActSeconds"/>.
    /// What the game does by itself meanwhile, such as a win's ceremony, does not count: the watch over acting limits that.
    /// </summary>
    private void ReturnToLevel()
    {
        double deadline = Played + ActSeconds;
        while (!session.CanMove)
        {
            if (Played > deadline)
                throw new PlaytestException($"No way back to a level within {ActSeconds} s: {session.State().ToJsonString()}");

            if (!session.IsWaitingForPlayer)
            {
                session.Step();
                deadline += Session.FrameSeconds;
                continue;
            }

            var screens = UIManager.Instance;
            if (WayOn() is { } onward)
                session.Tap(onward);
            else if (session.WayOut() is { } close)
                session.Tap(close);
            else if (AnyButtonOnTop() is { } button)
                session.Tap(button);
            else if (screens.IsShopOpen && Sight.WhatCovers(screens.uiShop.backBtn) is null)
                session.Tap(screens.uiShop.backBtn);
            else if (screens.builderUI.onImageHoldScript is var build && Sight.WhatCovers(build.Node) is null)
                session.Hold(Sight.PointOf(build.Node), BuildingSeconds);
            else if (GameManager.Instance.GameState == GameState.Ingame)
                session.Step();
            else if (Sight.WhatCovers(screens.uiHome.playBtn) is null)
            {
                WaitForALife();
                session.Tap(screens.uiHome.playBtn);
            }
            else if (Sight.WhatCovers(screens.home.button) is null)
                session.Tap(screens.home.button);
            else
                session.Step();

            session.Wait(0.5);
        }
    }

    /// <summary>
    /// On the way back to a level, a button that goes forward where closing would only lead to the next question: after a
    /// loss, closing asks whether to replay, and closing that brings the loss back.
    /// </summary>
    private Button? WayOn() =>
        session.Popups.LastOrDefault() is { } top && Targets.Member(top, "replayBtn") is Button { InteractableInHierarchy: true } replay
            && Sight.WhatCovers(replay) is null
            ? replay
            : null;

    /// <summary>Where the topmost popup offers no way out by name, such as a result laid over it, any button that it shows.</summary>
    private Button? AnyButtonOnTop()
    {
        if (session.Popups.LastOrDefault() is not { } top)
            return null;

        var buttons = top.Node.FindAll<Button>().Where(button => button.InteractableInHierarchy && Sight.WhatCovers(button) is null).ToList();
        return buttons.Count == 0 ? null : buttons[chance.Next(buttons.Count)];
    }

    /// <summary>A player with no lives, no coins for them and no video puts the game down until a life comes back.</summary>
    private void WaitForALife()
    {
        var record = PlayerData.Instance;
        if (record.savePlayerData.lives.amount == 0 && !record.IsUnlimitedLives)
            session.Clock.Advance(GameDefine.RESTORELIVES_DURATION);
    }
}
