/*
 * Shows a fixed privacy text as a column of sections under a crest. Create turns each entry of
 * Sections into a row through Section, and the close button, wired in OnCreate, is the way out
 * that this class provides.
 */
namespace Tenfold.Game.Screens.Popups.Settings;

/// <summary>Says what the game stores, and where.</summary>
public sealed class PopupPolicy : PopupBase
{
    /// <summary>
    /// Rows appear in this order. The texts name files and folders outright, so a change in what
    /// the game stores or where must be made here as well.
    /// </summary>
    private static readonly IReadOnlyList<(string Icon, string Title, string Text)> Sections =
    [
        ("icons/home", "Kept on this computer",
            "All is stored in Tenfold's data folder: in your application data, unless you chose another. Delete the folder to erase it."),
        ("icons/avatar", "Your game",
            "Progress, settings, name and avatar are in prefs.json and islands in BuilderPlayerData.json, each with a .bak copy; a random id is in device-id.txt."),
        ("icons/document", "Play records",
            "Levels, taps, ads, errors and facts about this computer are noted in analytics.jsonl, attribution.jsonl and game.log."),
        ("icons/shield", "Nothing is uploaded",
            "There is no account, and rivals are simulated. Only addresses named in settings.json or remote-config.json are ever reached."),
    ];

    public required Button closeBtn;

    public static PopupPolicy Create()
    {
        var close = new CloseButton();
        var frame = new PopupFrame("Privacy Policy", Tone.Blue)
        {
            Crest = new Image("illustrations/policy"),
            Close = close,
            Rows = [.. Sections.Select(section => Section(section.Icon, section.Title, section.Text))],
        };
        frame.Body.Spacing = 18;
        var root = new PopupRoot("PopupPolicy", frame);
        return root.Attach(new PopupPolicy { canvasGroup = root, closeBtn = close });
    }

    /// <summary>
    /// The screen is logged as Home whatever is open behind, and closing does not set play going.
    /// </summary>
    protected override void OnCreate() => closeBtn.Clicked += () =>
    {
        Tracking.ClosedByUser("policy", "Home");
        Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);
    };

    /// <summary>
    /// The insets run left, top, right, bottom. In a height of 250 the title gets 250 - 18 - 180 =
    /// 52 and ends at 70, and the text starts at 72 with 250 - 72 - 20 = 158 to fill; a longer text
    /// needs a taller well.
    /// </summary>
    private static Well Section(Sprite icon, string title, string text) => new(250)
    {
        Children =
        [
            new Icon(icon) { Place = At.Left(72, 0, 108, 108) },
            new BodyText(title, 42) { Place = At.Fill(140, 18, 40, 180), Align = Align.Left },
            new BodyText(text, 31) { Place = At.Fill(140, 72, 14, 20), Align = Align.Left },
        ],
    };
}
