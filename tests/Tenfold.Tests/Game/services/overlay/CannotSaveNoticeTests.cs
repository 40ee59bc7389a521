/*
 * Checks what the player sees and what reaches the disk when the game cannot save. Each test runs
 * a whole Session over an in-memory file system, enters a level, makes writing impossible and lets
 * a bot play one move, which gives the game something to save. The notice is then read from the
 * texts on screen, and the files show whether the retry caught up.
 */
using Tenfold.Game.Services.Overlay;
using Tenfold.Playtest;
using Tenfold.Playtest.Bots;
using Tenfold.Playtest.Monkey;

namespace Tenfold.Tests.Game.Services.Overlay;

public sealed class CannotSaveNoticeTests
{
    private const string Prefs = "data/" + DataFolder.PreferencesFile;

    [Fact]
    public void A_move_that_the_disk_refused_is_saved_once_it_takes_it_and_the_player_is_told_once()
    {
        var files = MonkeySaves.For(new Random(3));
        files["data/BuilderPlayerData.json"] = """{"stages":[4],"stocks":{"keys":[0],"items":[0]}}""";
        // With no fill no ad loads, so none can come between the move and the notice.
        files[$"data/{Tenfold.Platform.Settings.FileName}"] = """{"NoFill": true}""";
        using var session = new Session(new SessionOptions { Files = files, Seed = 3 });
        session.Start();
        session.EnterLevel();
        var bot = new Bot(BotKind.Greedy, 3);
        // Kept from before the failure, so that a later difference proves the refused move was
        // written.
        string before = files[Prefs]!;

        // Every path fails from here until the delegate is set back to null.
        files.Fails = _ => true;
        session.Play(bot);
        session.Wait(Session.MoveSeconds);
        Assert.Contains(CannotSaveNotice.Title, session.Texts);
        // The notice breaks the folder over several lines, so the breaks are taken out before
        // comparing.
        Assert.Contains(Path.GetFullPath(Session.DefaultFolder), session.Texts.Select(text => text.Replace("\n", "")));

        files.Fails = null;
        // No further move is played: the write must come from the retry alone, within one retry
        // interval and half a second of slack.
        Assert.True(session.WaitUntil(() => files[Prefs] != before, DataFolder.RetrySeconds + 0.5), "The move was not saved.");
        Assert.Contains($"Could not write {Prefs}", files["data/game.log"]);
        session.Wait(CannotSaveNotice.ShownSeconds);
        Assert.DoesNotContain(CannotSaveNotice.Title, session.Texts);

        // The disk fails again after the notice has gone. In the same session it must not come
        // back.
        files.Fails = _ => true;
        session.Play(bot);
        session.Wait(Session.MoveSeconds);
        Assert.DoesNotContain(CannotSaveNotice.Title, session.Texts);
    }

    [Fact]
    public void A_folder_made_again_that_another_copy_holds_is_given_as_the_reason_and_gets_the_whole_game_once_let_go()
    {
        var files = MonkeySaves.For(new Random(3));
        const string islands = """{"stages":[4],"stocks":{"keys":[0],"items":[0]}}""";
        files["data/BuilderPlayerData.json"] = islands;
        using var session = new Session(new SessionOptions { Files = files, Seed = 3 });
        session.Start();
        session.EnterLevel();
        var bot = new Bot(BotKind.Greedy, 3);

        // The remade folder no longer holds the session's lock, so a second holder can take it, as
        // another running copy of the game would.
        files.MakeAgain(Session.DefaultFolder);
        var second = files.TryLock(Session.DefaultFolder)!;
        session.Play(bot);
        session.Wait(Session.MoveSeconds);
        Assert.Contains(CannotSaveNotice.HeldElsewhereAdvice, session.Texts);
        // While the other holder has the folder, the game must not write a single file into it.
        Assert.DoesNotContain(files.Paths, path => path.StartsWith("data/", StringComparison.Ordinal));

        second.Dispose();
        Assert.True(session.WaitUntil(() => files[Prefs] is not null, DataFolder.RetrySeconds + 0.5), "The game was not written into the folder let go.");
        // The move is not all that must be written: the remade folder was empty, so files loaded
        // at the start, like this one, have to come back with their content as well.
        Assert.Equal(islands, files["data/BuilderPlayerData.json"]);
        Assert.Contains("Save_Player_Data", files[Prefs]);
        Assert.Contains("another running copy", files["data/game.log"]);
    }

    [Fact]
    public void A_long_folder_shows_within_the_plate_at_full_size_by_its_start_and_its_own_name()
    {
        // The path is 187 characters long before it is made absolute, too long for three lines, so
        // its middle must give way to the ellipsis.
        string folder = $"{new string('a', 90)}/saves-of-the-game/{new string('b', 70)}/Tenfold";
        var files = new MemoryFileSystem();
        using var session = new Session(new SessionOptions { Files = files, Seed = 3 });
        session.Start(folder);
        session.EnterLevel();

        files.Fails = _ => true;
        session.Play(new Bot(BotKind.Greedy, 3));
        session.Wait(Session.MoveSeconds);

        var notice = session.Run.Scenes.FindAll<CannotSaveNotice>().Single();
        string[] lines = notice.folder.Text.Split('\n');
        Assert.InRange(lines.Length, 1, 3);
        // Measured with the label's own font, so a line that fits by its character count but not
        // by its width would fail.
        Assert.All(lines, line => Assert.InRange(notice.folder.WidthOf(line), 0, notice.folder.Size.X));
        Assert.StartsWith(Path.GetFullPath(folder)[..20], lines[0], StringComparison.Ordinal);
        // The folder stands relative to where the game runs, so the last line may start with its name, its separator ending the line before.
        Assert.EndsWith("/Tenfold", notice.folder.Text.Replace("\n", "", StringComparison.Ordinal), StringComparison.Ordinal);
        Assert.EndsWith("Tenfold", lines[^1], StringComparison.Ordinal);
        Assert.Contains(PathLines.Ellipsis, notice.folder.Text, StringComparison.Ordinal);

        var (plate, label) = (OnScreen(notice.plate), OnScreen(notice.folder));
        // Both corners are tested: the plate must hold the label's whole rectangle, not just its
        // start.
        Assert.True(plate.Contains(label.Min) && plate.Contains(label.Max), $"{label} is not within {plate}");
        Assert.True(label.Height >= lines.Length * notice.folder.FontSize, "The plate leaves too little height for the lines.");
    }

    /// <summary>
    /// Turns a node's rectangle into world coordinates through two opposite corners. Taking the
    /// minimum and the absolute difference keeps the size positive even if the transform flips an
    /// axis.
    /// </summary>
    private static Rect OnScreen(RectNode node)
    {
        var (a, b) = (node.ToWorld(node.Rect.Min.WithZ(0)).XY(), node.ToWorld(node.Rect.Max.WithZ(0)).XY());
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }
}
