/*
 * Builds the cheat panels with their tools as one node tree, and ties each button to the action it
 * starts. Create makes the controls first, arranges them in two dialogs, and attaches the
 * component last, with its required members already set. OnCreate then calls Wire, which reads
 * those members to subscribe the handlers. Both dialogs, the log strip and the frame rate start
 * inactive; the tap spot leads to the code dialog, and the right code to the cheats.
 */
using Tenfold.Game.Tools.Consoles;
using Tenfold.Game.Tools.Testing;

namespace Tenfold.Game.Tools.Cheats;

public sealed partial class CheatManager
{
    public required Button tapTarget;
    public required Button confirmBtn;
    public required Button closeBtn;
    public required Button setLevelBtn;
    public required Button setCoinBtn;
    public required Button setPiggyBtn;
    public required Button winBtn;
    public required Button loseBtn;
    public required Button dailyBtn;
    public required Button adsBackBtn;
    public required Button logBtn;
    public required Button eventsBtn;
    public required Button logsBtn;
    public required Button frameRateBtn;
    public required Button servicesBtn;
    public required Button inspectorBtn;

    /// <summary>
    /// The panels, over everything. The spot to tap is the middle of the screen's top edge, which no screen's control comes
    /// near, so that it never takes a player's tap from the coin counter's plus or the settings.
    /// </summary>
    public static CheatManager Create()
    {
        var target = new Button("Cheat spot") { Place = At.Top(0, 20, 180, 40) };
        var password = Field("code", PopupFrame.ContentWidth);
        var confirm = new PushButton("OK");
        // This dialog needs no close button, so its frame is discarded: ConfirmButton hides it
        // whether the code was right or wrong.
        var code = Dialog("Code", out _, new BodyText("The makers' code", lines: 1), password, confirm);

        var level = Field("level");
        var coins = Field("coins");
        var piggy = Field("piggy coins");
        // As wide as a default Field, so a strip of field and button has the same two halves as a
        // strip of two buttons.
        PushButton Act(string text, Tone tone = Tone.Blue) => new(text, tone) { Size = new Vector2(356, 110) };
        var setLevel = Act("Play level", Tone.Green);
        var setCoin = Act("Set coins", Tone.Yellow);
        var setPiggy = Act("Set piggy", Tone.Yellow);
        var win = Act("Win", Tone.Green);
        var lose = Act("Lose", Tone.Red);
        var daily = Act("New day");
        var adsBack = Act("Ads back", Tone.Purple);
        var log = Act("Log strip", Tone.Navy);
        var events = Act("Events", Tone.Navy);
        var logs = Act("Log console", Tone.Navy);
        var frameRate = Act("Frame rate", Tone.Navy);
        var services = Act("Service tests", Tone.Navy);
        var inspector = Act("Inspector", Tone.Navy);
        // Empty until a number cheat runs; WithNumber writes its outcome here.
        var note = new BodyText("", TextSize.Caption);
        var close = new CloseButton();
        var cheats = Dialog(
            "Cheats",
            out var frame,
            new Strip(level, setLevel),
            new Strip(coins, setCoin),
            new Strip(piggy, setPiggy),
            new Strip(win, lose),
            new Strip(daily, adsBack),
            new Strip(log, events),
            new Strip(logs, frameRate),
            new Strip(services, inspector),
            note);
        // Added to the frame itself rather than to its rows, so that it sits in the corner outside
        // their layout.
        frame.AddChild(close).Place = At.TopRight(40, 176, close.Size.X, close.Size.Y);

        var logStrip = UIDebugLog.Create().Node;
        // Must match enableLog, which starts false: EnableConsoleLog flips that flag and copies it
        // here, so a strip that began active would stay unchanged on the first click.
        logStrip.Active = false;
        var rate = FpsDebugController.Create();
        rate.Node.Active = false;
        var tests = ServicesTestPanel.Create();
        // The spot stays above the panel, so that a tap on it closes the panel again.
        var root = new Node("Cheats")
        {
            Children = [new Canvas("Cheat panels", ViewOrder.Tools) { Bleeds = true, Children = [cheats, code, target] }, logStrip, rate.Node, tests.Node],
        };
        return root.Attach(new CheatManager
        {
            levelInput = level,
            coinInput = coins,
            piggyInput = piggy,
            cheatPanel = cheats,
            panelPassword = code,
            passwordInput = password,
            note = note,
            console = logStrip,
            frameRate = rate,
            servicesTests = tests,
            tapTarget = target,
            confirmBtn = confirm,
            closeBtn = close,
            setLevelBtn = setLevel,
            setCoinBtn = setCoin,
            setPiggyBtn = setPiggy,
            winBtn = win,
            loseBtn = lose,
            dailyBtn = daily,
            adsBackBtn = adsBack,
            logBtn = log,
            eventsBtn = events,
            logsBtn = logs,
            frameRateBtn = frameRate,
            servicesBtn = services,
            inspectorBtn = inspector,
        });
    }

    private static TextField Field(string placeholder, float width = 356) => new(placeholder) { Size = new Vector2(width, 110) };

    /// <summary>
    /// Returns the node to switch on and off, which takes the dark ground along with the popup. The
    /// frame comes out separately for a caller that adds more to it.
    /// </summary>
    private static RectNode Dialog(string title, out PopupFrame frame, params RectNode[] rows)
    {
        frame = new PopupFrame(title, Tone.Purple) { Rows = rows };
        return new RectNode(title)
        {
            Place = At.Fill(),
            Active = false,
            Children = [DarkGround.Create(), frame],
        };
    }

    /// <summary>
    /// Must run once for each component. Subscribed twice, the frame rate button would flip its
    /// overlay on and off again in one click, and three taps on the spot would count as six.
    /// </summary>
    private void Wire()
    {
        tapTarget.Clicked += OnClick;
        confirmBtn.Clicked += ConfirmButton;
        // Submitting the field equals pressing OK; the event's argument is dropped because
        // ConfirmButton reads the field itself.
        passwordInput.Submitted += _ => ConfirmButton();
        closeBtn.Clicked += ClosePanel;
        // The three number cheats share WithNumber, so "abc" changes nothing and only leaves a
        // note. Level 0 ends the same way, since SetLevel throws before it touches the record.
        setLevelBtn.Clicked += SetLevel;
        setCoinBtn.Clicked += SetCoin;
        setPiggyBtn.Clicked += SetPiggyCoin;
        winBtn.Clicked += Win;
        loseBtn.Clicked += Lose;
        dailyBtn.Clicked += ResetDailyReward;
        adsBackBtn.Clicked += DisableNoAds;
        logBtn.Clicked += EnableConsoleLog;
        eventsBtn.Clicked += () => Kernel.AddOnScreenDebugLog();
        logsBtn.Clicked += () => Kernel.AddOnScreenDebugLog2();
        frameRateBtn.Clicked += () => frameRate.Node.Active = !frameRate.Node.Active;
        // Sets rather than flips, so another click while the tests are up leaves them up.
        servicesBtn.Clicked += () => servicesTests.Node.Active = true;
        inspectorBtn.Clicked += OpenInspector;
    }
}
