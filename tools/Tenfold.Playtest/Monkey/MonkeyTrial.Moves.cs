using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Meta.Shop;
using Tenfold.Playtest.Bots;

namespace Tenfold.Playtest.Monkey;

public sealed partial class MonkeyTrial
{
    private const int DoubleTapGapFrames = 2;
    private const int DoubleTapSettleFrames = 6;

    /// <summary>What a monkey does, and how often: mostly what a player would, and often what nobody would.</summary>
    private static readonly (int Weight, bool Restarts, Func<MonkeyTrial, string> Move)[] Moves =
    [
        (40, false, trial => trial.Sensible()),
        (12, false, trial => trial.TapAButton()),
        (7, false, trial => trial.TapAnywhere()),
        (6, false, trial => trial.DoubleTap()),
        (6, false, trial => trial.DragAnywhere()),
        (6, false, trial => trial.DropAnyStack()),
        (4, false, trial => trial.HoldSomething()),
        (5, false, trial => trial.Pause()),
        (3, false, trial => trial.LeaveAndComeBack()),
        (3, false, trial => trial.JumpTheClock()),
        (2, false, trial => trial.PressBack()),
        (2, false, trial => trial.GoBackToALevel()),
        (1, true, trial => trial.Restart(killed: false)),
        (1, true, trial => trial.Restart(killed: true)),
        (1, true, trial => trial.BreakServices()),
    ];


    /// <summary>Device clock jumps, in seconds: forwards past timers and days, backwards, and years ahead.</summary>
    private static readonly double[] ClockJumps = [10, 300, 1900, 3 * 3600, 86_400, 3 * 86_400, -3600, -86_400, 400 * 86_400];

    private static readonly string[] ServiceSwitches = ["Offline", "NoFill", "DisplayFailure", "FetchFailure", "DependenciesUnavailable"];

    private readonly (int Weight, bool Restarts, Func<MonkeyTrial, string> Move)[] moves;
    private Bot? bot;

    private Bot Bot => bot ??= new Bot(BotKind.Greedy, seed);

    private string Move()
    {
        if (session.Run.QuitRequested)
            return Restart(killed: false);

        int pick = chance.Next(moves.Sum(move => move.Weight));
        foreach (var (weight, _, move) in moves)
        {
            if ((pick -= weight) < 0)
                return move(this);
        }

        throw new InvalidOperationException("The weights do not add up.");
    }

    /// <summary>What a player who wants to get on would do now.</summary>
    private string Sensible()
    {
        if (session.CanMove)
        {
            session.Play(Bot);
            session.Wait(Session.MoveSeconds);
            return "plays a move";
        }

        if (session.IsWaitingForPlayer && session.WayOut() is { } close)
        {
            session.Tap(close);
            session.Wait(0.5);
            return $"closes with {close.Name}";
        }

        if (session.IsWaitingForPlayer && chance.Next(3) == 0)
            return GoBackToALevel();

        session.Wait(0.5);
        return "waits";
    }

    private string TapAButton()
    {
        if (AnyButton() is not { } button)
            return TapAnywhere();

        session.Tap(button);
        return $"taps {button.Name}";
    }

    private string TapAnywhere()
    {
        var point = AnyPoint();
        session.Tap(point);
        return $"taps at {point}";
    }

    /// <summary>Two quick taps on one place: whatever the first grants or charges, the second must not again.</summary>
    private string DoubleTap()
    {
        var button = AnyButton();
        var point = button is null ? AnyPoint() : Sight.PointOf(button);
        // Every tap on a pack in the shop buys it again, and a bought pack can leave its place to the next one.
        bool buysAgain = button?.FindAbove<UIShop>() is not null;
        var before = Holdings.Of(session);
        session.Tap(point);
        session.Step(DoubleTapGapFrames);
        var between = Holdings.Of(session);
        session.Tap(point);
        session.Step(DoubleTapSettleFrames);
        if (!buysAgain && before is not null && between is not null && Holdings.Of(session) is { } after
            && Holdings.Twice(before, between, after) is { } twice)
            throw new PlaytestException($"Granted twice: {twice} on {button?.Name ?? point.ToString()} in {Where(button)}");

        return $"double-taps {button?.Name ?? point.ToString()}";
    }

    private string DragAnywhere()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        session.Drag(from, to);
        return $"drags from {from} to {to}";
    }

    /// <summary>Drops a stack on any cell at once, whether or not pieces still pour and whether or not the cell is free.</summary>
    private string DropAnyStack()
    {
        if (!session.IsInGameScene || !GameplayManager.Instance.IsPlaying || HolderGenerator.Instance.Stacks.Count == 0)
            return DragAnywhere();

        var holders = HolderGenerator.Instance;
        var stack = holders.Stacks[chance.Next(holders.Stacks.Count)];
        var cells = GameplayManager.Instance.hexSlots;
        var cell = cells[chance.Next(cells.Count)];
        if (Sight.WhatCovers(stack.Node) is not null)
            return DragAnywhere();

        session.Drop(holders.places.IndexOf(stack.Node.Parent!), cell.element.index);
        return $"drops a stack on cell {cell.element.index}";
    }

    private string HoldSomething()
    {
        double seconds = 0.2 + chance.NextDouble() * 3;
        var point = AnyButton() is { } button ? Sight.PointOf(button) : AnyPoint();
        session.Hold(point, seconds);
        return $"holds {point} for {seconds:F1} s";
    }

    private string Pause()
    {
        double seconds = 0.1 + chance.NextDouble() * 4;
        session.Wait(seconds);
        return $"waits {seconds:F1} s";
    }

    private string LeaveAndComeBack()
    {
        double seconds = chance.NextDouble() * 5;
        session.Focus(false);
        session.Wait(seconds);
        session.Focus(true);
        return $"leaves the window for {seconds:F1} s";
    }

    private string JumpTheClock()
    {
        double seconds = ClockJumps[chance.Next(ClockJumps.Length)];
        session.Clock.Advance(seconds);
        session.Step();
        return $"moves the device clock by {seconds} s";
    }

    private string PressBack()
    {
        session.Press(Key.Escape);
        return "presses Escape";
    }

    private string GoBackToALevel()
    {
        ReturnToLevel();
        return "goes back to a level";
    }

    /// <summary>Turns a random set of the stand-ins' failures on, or all off, for the next start.</summary>
    private string BreakServices()
    {
        var switches = new JsonObject();
        foreach (string name in ServiceSwitches.Where(_ => chance.Next(3) == 0))
            switches[name] = true;
        files.Write(Path.Combine(Session.DefaultFolder, Tenfold.Platform.Settings.FileName), Encoding.UTF8.GetBytes(switches.ToJsonString()));
        Restart(killed: chance.Next(2) == 0);
        return $"restarts with {(switches.Count == 0 ? "every service working" : string.Join(", ", switches.Select(entry => entry.Key)))}";
    }

    /// <summary>
    /// Quits and starts again on the same folder; killed, the game has no chance to write anything more. Whatever was
    /// written at the end of the last frame must come back as it was.
    /// </summary>
    private string Restart(bool killed)
    {
        var held = Holdings.Of(session);

        var now = session.Clock.GetUtcNow().DateTime;
        playedBefore += session.Elapsed;
        if (killed && files is MemoryFileSystem memory)
        {
            var frozen = new MemoryFileSystem();
            foreach (string path in memory.Paths)
                frozen.Write(path, memory.Read(path));
            session.Dispose();
            files = frozen;
        }
        else
        {
            session.Dispose();
        }

        if (held is not null)
            ledger.ExpectResume(StoredRecord());
        session = Open(now);
        session.Start();
        if (!session.WaitUntil(() => session.IsInGameScene, ActSeconds))
            throw new PlaytestException($"After a {(killed ? "kill" : "restart")} the game did not load in {ActSeconds} s");
        // A life may come back with the time that a start takes; none may go.
        var kept = killed ? [.. lastHeld.Select(entry => entry.Held)] : held is null ? [] : new[] { held };
        lastHeld.Clear();
        if (Holdings.Of(session) is { } back && kept.Length > 0 && !kept.Any(before => back == before with { Lives = Math.Max(before.Lives, back.Lives) }))
            throw new PlaytestException($"After a {(killed ? "kill" : "restart")} the player had {back}, not {held}");

        return killed ? "is killed and starts again" : "quits and starts again";
    }

    private PlayerDataStatic? StoredRecord()
    {
        string path = Path.Combine(Session.DefaultFolder, DataFolder.PreferencesFile);
        return files.Length(path) is null
            || JsonNode.Parse(files.Read(path))?[PlayerPrefsConfig.SavePlayerData]?.GetValue<string>() is not { } record
            ? null
            : JsonSerializer.Deserialize(record, RecordJson.Default.PlayerDataStatic);
    }

    /// <summary>The popup or screen that a button belongs to, for a report.</summary>
    private static string Where(Button? button) =>
        button is null ? "no button" : string.Join(" / ", Above(button).Select(node => node.Name).Take(5));

    private static IEnumerable<Node> Above(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            yield return above;
    }

    private Button? AnyButton()
    {
        var buttons = session.Run.Scenes.FindAll<Button>()
            .Where(button => button.InteractableInHierarchy && Sight.WhatCovers(button) is null)
            .ToList();
        return buttons.Count == 0 ? null : buttons[chance.Next(buttons.Count)];
    }

    private Vector2 AnyPoint() => new(chance.NextSingle() * Screen.Size.X, chance.NextSingle() * Screen.Size.Y);
}
