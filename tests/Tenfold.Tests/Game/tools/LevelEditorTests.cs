/*
 * Operates the level editor as a maker would, through its fields, buttons, pointer and keys, and
 * checks the level documents it writes. The constructor starts an authoring session, and the
 * helpers make a board, fill the form, choose slots, layers and stage colours, then save or load.
 * A board has to exist before slots are touched, and a save needs a filled form and stage colours.
 * Tests compare the files under the session's resource root with the board, the status line and
 * the log. Others cover resizing, scene swaps, zooming and turning the board.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Levels;
using Tenfold.Game.Scenes;
using Tenfold.Game.Tools;
using Tenfold.Game.Tools.Authoring;
using Tenfold.Playtest;

namespace Tenfold.Tests.Game.Tools;

/// <summary>The level editor in the makers' environment, on a copy of the shipped levels.</summary>
public sealed class LevelEditorTests : IDisposable
{
    /// <summary>
    /// Collects the session's log lines. xUnit builds a new instance of the class for each test
    /// case, so the list and the session start fresh.
    /// </summary>
    private readonly List<string> logs = [];
    private readonly Session session;

    public LevelEditorTests()
    {
        session = new Session(new SessionOptions { Log = (_, text) => logs.Add(text) });
        session.Start(authoring: true);
    }

    /// <summary>
    /// Cases come from the shipped folder, so a new level is covered without changing the test.
    /// File names there have to be whole numbers, or int.Parse throws while the cases are gathered.
    /// </summary>
    public static TheoryData<int> ShippedLevels =>
        [.. Directory.EnumerateFiles(Path.Combine(ContentFolder.Shipped.ResourceRoot, "Data", "Levels"), "*.json")
            .Select(path => int.Parse(Path.GetFileNameWithoutExtension(path)))];

    private static Map_Data Form => Map_Data.Instance;

    private static Map_ToolManager Tool => Map_ToolManager.Instance;

    private static Map_GridGenerator Grid => Map_GridGenerator.Instance!;

    private static List<Map_HexSlot> Slots => Grid.hexSlots;

    /// <summary>
    /// Points into the session's own resource root, which the tests freely overwrite and delete
    /// from, and not into the shipped folder that supplies the case numbers.
    /// </summary>
    private string LevelPath(int level) => Path.Combine(session.Run.Content.ResourceRoot, "Data", "Levels", $"{level}.json");

    public void Dispose() => session.Dispose();

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void Loading_and_saving_a_shipped_level_leaves_it_as_it_was(int level)
    {
        // Parsed before the editor is used, because saving overwrites this same file.
        var shipped = LevelFiles.Parse(File.ReadAllText(LevelPath(level)), "shipped");

        Load(level);
        Form.saveBtn.Click();

        Assert.Equal($"Level {level} is saved.", Tool.status.Text);
        Assert.Equal(Play(shipped), Play(Saved(level)));
    }

    [Fact]
    public void A_level_built_with_clicks_and_keys_is_saved_as_the_board_shows_and_loads_back_equal()
    {
        NewBoard(3, 4);
        FillForm(level: 7, total: 30);
        // D hides the slot under the pointer, saved as -1, and A makes one an ad slot. Three rows
        // of four columns number the slots 0 to 11, so these are the first and the last.
        OnSlot(0, Key.D);
        OnSlot(11, Key.A);
        Layers((EHexColor.Red, 1), (EHexColor.Blue, 2));
        OnSlot(5, Key.R, choose: true);
        // Slot 11 is already an ad slot and receives a stack too, so it must appear in both saved
        // lists.
        OnSlot(11, Key.R, choose: true);
        OnSlot(3, Key.L);
        Tool.setScore.Text = "15";
        Tool.scoreOkBtn.Click();
        // R on the slot that has just been locked must put no stack there: only 5 and 11 are saved
        // as filled.
        OnSlot(3, Key.R);
        // Red is picked for stage 1 and then for stage 2, and is saved under stage 2 alone,
        // leaving stage 1 with Blue. Stages are numbered from 1 here, while scoreStages below is
        // indexed from 0.
        ChooseStageColours(1, EHexColor.Blue, EHexColor.Red);
        ChooseStageColours(2, EHexColor.Yellow, EHexColor.Red);
        Tool.scoreStages[0].Text = "0";
        Tool.scoreStages[1].Text = "12";

        Form.saveBtn.Click();
        var saved = Saved(7);

        Assert.Equal((3, 4, -1), (saved.row, saved.col, saved.slots[0]));
        Assert.Equal([11], saved.slotAds);
        Assert.Equal([(3, 15)], saved.slotLock.Select(locked => (locked.index, locked.score)));
        Assert.Equal([5, 11], saved.availableSlot.Select(filled => filled.index));
        Assert.Equal([EHexColor.Red, EHexColor.Blue, EHexColor.Blue], saved.availableSlot[0].eHexColors);
        Assert.Equal([[EHexColor.Blue], [EHexColor.Yellow, EHexColor.Red]], saved.stageColor.Select(stage => stage.colors));
        Assert.Equal([0, 12], saved.stageColor.Select(stage => stage.stageScore));

        // A small board in between makes sure that what is saved next comes from the loaded
        // document and not from the board built above.
        NewBoard(2, 2);
        Load(7);
        // With the file gone, the comparison below can only succeed if the second save really
        // writes the level again.
        File.Delete(LevelPath(7));
        Form.saveBtn.Click();
        Assert.Equal(LevelFiles.ToJson(saved), LevelFiles.ToJson(Saved(7)));
    }

    [Fact]
    public void Hiding_the_chosen_slot_lets_it_go_and_showing_it_again_brings_it_back_plain()
    {
        NewBoard(2, 2);
        OnSlot(1, Key.A, choose: true);
        Tool.curHexSlot = Slots[1];

        // Hiding must also clear the chosen slot, or later actions would still apply to a slot
        // that is not on the board. The second D shows the slot again, without the ad mark it had
        // before.
        OnSlot(1, Key.D);
        Assert.Null(Tool.curHexSlot);
        OnSlot(1, Key.D);

        Assert.Equal((false, false, false), (Slots[1].isHide, Slots[1].isAds, Slots[1].isLock));
    }

    [Fact]
    public void A_quick_click_that_closes_a_panel_over_the_board_leaves_the_slot_under_it_alone()
    {
        NewBoard(6, 7);
        OnSlot(0, Key.L);
        Tool.setScore.Text = "15";
        var point = Sight.PointOf(Tool.scoreOkBtn);
        // Guards the setup: without a slot under the OK button, a click passing through the panel
        // could not be noticed.
        Assert.NotEmpty(BoardPointer.Under<Map_HexSlot>(point));

        // Pressed and let go within one frame, as a fast mouse or a touchpad's tap does.
        session.Run.Send(new InputEvent.Press(point));
        session.Send(new InputEvent.Release(point));
        session.Step();

        // The OK press has stored 15 for slot 0. Had the click also reached the board, the slot
        // beneath the button would now be the chosen one.
        Assert.Equal((false, 15), (Tool.isOpenUI, Slots[0].LockScore));
        Assert.Same(Slots[0], Tool.curHexSlot);
    }

    [Fact]
    public void Positions_that_a_fresh_board_leaves_out_are_saved_as_cells_without_a_slot()
    {
        // Has to be set before the board is generated. Position 1 then gets no slot, yet the saved
        // list keeps all 2 * 2 = 4 cells, with -1 in its place.
        Grid.removeSlots = [1];
        NewBoard(2, 2);
        FillForm(level: 7, total: 20);
        ChooseStageColours(1, EHexColor.Green);
        Tool.RemoveStage();

        Form.saveBtn.Click();

        var saved = Saved(7);
        Assert.Equal((2, 2), (saved.row, saved.col));
        Assert.Equal([1, -1, 1, 1], saved.slots);
    }

    /// <summary>
    /// The first string selects an action in the test's switch and the second is a fragment of the
    /// message expected. A new fault needs an arm of its own there, because the default arm serves
    /// "unwritable".
    /// </summary>
    public static TheoryData<string, string> BadInput => new()
    {
        { "level", "Level must be a whole number" },
        { "fraction", "Time limit must be a whole number" },
        { "no target", "Target is empty: type a whole number in it." },
        { "target below 1", "Target must be 1 or more, not -5." },
        { "stage below 0", "Stage 2's score must be 0 or more, not -5." },
        { "no size", "The new board's rows must be from 1" },
        { "absurd size", "The new board's columns must be from 1" },
        { "other size", "make a new board of that size" },
        { "no colour", "it starts with no colour" },
        { "stage score", "Stage 2's score must be a whole number" },
        { "layer count", "Layer 1's count must be a whole number" },
        { "unwritable", "could not be written" },
    };

    [Theory]
    [MemberData(nameof(BadInput))]
    public void Bad_input_is_said_on_screen_and_in_the_log_and_changes_nothing(string fault, string message)
    {
        // Sets up a board and form with nothing wrong, so that the fault applied later is the only
        // reason for a refusal.
        NewBoard(2, 3);
        FillForm(level: 3, total: 20);
        ChooseStageColours(1, EHexColor.Green);
        Tool.scoreStages[1].Text = "10";
        OnSlot(2, Key.A);
        string before = File.ReadAllText(LevelPath(3));
        // Only picks the action; nothing runs until act is called, after the file's text has been
        // kept for comparison.
        Action act = fault switch
        {
            "level" => () => Save(Form.levelText, "three"),
            "fraction" => () => Save(Form.timeLimit, "90.5"),
            "no target" => () => Save(Form.totalScore, " "),
            "target below 1" => () => Save(Form.totalScore, "-5"),
            "stage below 0" => () => Save(Tool.scoreStages[1], "-5"),
            "no size" => () => Generate(Map_UIManager.Instance.row, "0"),
            "absurd size" => () => Generate(Map_UIManager.Instance.col, "500"),
            "other size" => () => Save(Form.rows, "4"),
            "no colour" => () =>
            {
                // Green was already chosen in the setup and the colour buttons toggle, so choosing
                // it again takes it off and leaves stage 1 empty.
                ChooseStageColours(1, EHexColor.Green);
                Form.saveBtn.Click();
            }
            ,
            "stage score" => () => Save(Tool.scoreStages[1], "ten"),
            "layer count" => () =>
            {
                Layers((EHexColor.Red, 1));
                // Spoils the count of a layer that was valid, so the R press that follows must
                // refuse to fill slot 0.
                Tool.dataContent[0].Get<Map_DataBlock>()!.count.Text = "x";
                OnSlot(0, Key.R, choose: true);
            }
            ,
            _ => () =>
            {
                // A directory occupies a name the save has to write to, so the write fails while
                // the level's own file must stay as it was.
                Directory.CreateDirectory(LevelPath(3) + ".new");
                Form.saveBtn.Click();
            }
            ,
        };

        act();

        Assert.Contains(message, Tool.status.Text);
        Assert.Contains(session.Texts, text => text.Contains(message));
        Assert.Contains(logs, line => line.Contains(message));
        Assert.Equal(before, File.ReadAllText(LevelPath(3)));
        // The board is checked as well as the file: its 2 * 3 = 6 slots and the ad mark on slot 2
        // must outlast a refused new board too.
        Assert.Equal((6, true), (Slots.Count, Slots[2].isAds));
        Assert.Empty(Slots[0].hexStack);
    }

    [Theory]
    [InlineData(5000, "There is no level 5000.")]
    [InlineData(3, "Level 3 cannot be built: it has 1 cell for 2 rows of 2 columns.")]
    public void A_level_that_is_not_there_or_cannot_be_built_leaves_an_empty_board_under_its_number_that_no_save_writes(
        int level, string message)
    {
        // Breaks level 3 on purpose: two rows of two columns need four cells and it has one. The
        // other case uses a number with no file at all.
        File.WriteAllText(LevelPath(3), """{"level": 3, "totalScore": 20, "row": 2, "col": 2, "slots": [0]}""");
        // Null stands for a file that does not exist, so the last assertion also catches a save
        // that creates one.
        string? before = File.Exists(LevelPath(level)) ? File.ReadAllText(LevelPath(level)) : null;
        // Loads a sound level and adds a layer first, so there is a board, a form and a layer list
        // for the failed load to clear.
        Load(5);
        Layers((EHexColor.Red, 1));

        Load(level);

        Assert.Equal(message, Tool.status.Text);
        Assert.Equal([$"{level}", "", "", "", ""], Tool.Capture().Form.Take(5));
        Assert.Empty(Slots);
        Assert.Empty(Tool.dataContent.Children);
        Assert.All(Tool.Capture().Stages, stage => Assert.Empty(stage.Colours));

        Form.saveBtn.Click();
        Assert.Equal($"Level {level} is not saved: there is no board. Make a new board, or load a level.", Tool.status.Text);
        Assert.Equal(before, File.Exists(LevelPath(level)) ? File.ReadAllText(LevelPath(level)) : null);
    }

    [Fact]
    public void A_problem_stands_above_a_panels_dark_ground_that_covers_a_wide_window_and_goes_when_the_next_action_succeeds()
    {
        session.Run.Scenes.Window = new Vector2(2560, 1080);
        NewBoard(2, 2);
        Assert.Equal("A new board: 2 rows, 2 columns.", Tool.status.Text);
        Tool.OpenPanelStageColor(1);
        session.Step();
        // An ordinary message is covered by an open panel and returns when the panel closes; a
        // problem, tested further down, stays visible above it.
        Assert.False(Sight.IsShown(Tool.status));
        Tool.stageDoneBtn.Click();
        session.Step();
        Assert.True(Sight.IsShown(Tool.status));
        OnSlot(0, Key.L);
        Tool.setScore.Text = "-5";
        Tool.scoreOkBtn.Click();
        session.Step();

        Assert.Equal("A slot cannot open at a score below 0.", Tool.status.Text);
        Assert.True(Sight.IsShown(Tool.status));
        var ground = (RectNode)Tool.panelSetScore[0];
        // A higher canvas order is drawn later, so the message lies over the panel's dark ground,
        // whose width must reach across the whole shown window and not just the screen's column.
        Assert.True(DrawOrder(Tool.status) > DrawOrder(ground));
        Assert.InRange(ground.Size.X, Screen.ShownWidth, float.MaxValue);

        Tool.scoreCancelBtn.Click();
        Assert.False(Sight.IsShown(Tool.status));

        // An empty target raises a new problem, so that the next successful action, hiding a slot,
        // can be seen to take it away.
        Save(Form.totalScore, "");
        Assert.True(Sight.IsShown(Tool.status));
        OnSlot(1, Key.D);
        Assert.False(Sight.IsShown(Tool.status));
    }

    /// <summary>
    /// Blanks around a number are dropped, so " 40" with a line break becomes 40. A refused paste
    /// leaves the field empty: the seven characters of 1234567 are not cut down to the six that
    /// fit.
    /// </summary>
    [Theory]
    [InlineData(" 40\n", "40", "")]
    [InlineData("1e5", "", "Target takes a whole number: \"1e5\" is not one.")]
    [InlineData("1234567", "", "Target holds at most 6 characters: \"1234567\" does not fit.")]
    public void A_paste_into_a_number_field_is_taken_whole_or_refused_with_a_word(string pasted, string text, string message)
    {
        Tool.status.Text = "";
        session.Tap(Form.totalScore);
        session.Run.Keyboard.Clipboard.Text = pasted;

        session.Press(Key.V, KeyModifiers.Control);

        Assert.Equal((text, message), (Form.totalScore.Text, Tool.status.Text));
    }

    [Fact]
    public void Resizing_the_window_and_going_to_the_game_and_back_keep_the_work_and_lay_the_editor_out_for_the_window()
    {
        Resize(1000, 700);
        // The largest board the editor allows is the hardest one to fit between the panels.
        NewBoard(Fields.LargestSize, Fields.LargestSize);
        FillForm(level: 7, total: 30);
        OnSlot(0, Key.D);
        OnSlot(5, Key.A);
        Layers((EHexColor.Red, 2), (EHexColor.Green, 1));
        OnSlot(13, Key.R, choose: true);
        ChooseStageColours(1, EHexColor.Blue);
        Tool.scoreStages[1].Text = "10";
        // Leaves the score panel open with 15 typed but not confirmed, so the resize has to keep
        // unfinished input as well as the board.
        OnSlot(20, Key.L);
        Tool.setScore.Text = "15";

        Resize(1400, 700);
        AssertFitted();
        Assert.Equal((true, "15"), (Tool.isOpenUI, Tool.setScore.Text));
        Tool.scoreOkBtn.Click();
        session.Step();
        // The state to compare with after the trip to the game, taken once the open panel has been
        // confirmed.
        var left = Tool.Capture();

        // With unsaved changes M only asks whether to leave. Staying keeps the editor open, so M
        // is pressed again and leaving is then confirmed.
        session.Press(Key.M);
        Assert.True(Tool.panelLeave.ActiveInHierarchy);
        Assert.Contains("Level 7 has changes that are not saved.", Tool.leaveText.Text);
        Tool.stayBtn.Click();
        session.Press(Key.M);
        Tool.leaveBtn.Click();
        session.Settle();
        Assert.Equal(GameScenes.Ingame, session.Run.Scenes.Current.Name);
        // The window changes while the game is on, so the editor has to be laid out for the new
        // size when it comes back.
        Resize(1000, 700);

        session.Press(Key.M);
        session.Step();
        var back = Tool.Capture();
        Assert.Equal(GameScenes.Tool, session.Run.Scenes.Current.Name);
        Assert.Equal((left.Work, left.Chosen), (back.Work, back.Chosen));
        Assert.Equal(left.Layers, back.Layers);
        // Work brought back from the game still counts as unsaved. After the save, M goes to the
        // game without asking.
        Assert.Equal((true, "Level 7 has changes that are not saved."), (Tool.HasUnsavedWork, Tool.status.Text));
        AssertFitted();

        Form.saveBtn.Click();
        Assert.Equal((false, "Level 7 is saved."), (Tool.HasUnsavedWork, Tool.status.Text));
        session.Press(Key.M);
        session.Step();
        Assert.Equal(GameScenes.Ingame, session.Run.Scenes.Current.Name);
    }

    [Fact]
    public void A_row_added_to_either_list_comes_into_sight_and_no_row_in_sight_is_cut_off()
    {
        foreach (var (add, view, rows) in new[] { (Tool.addStageBtn, Tool.stageView, Tool.stageContent), (Tool.addLayerBtn, Tool.layerView, Tool.dataContent) })
        {
            // Rows are added one at a time and checked after each scroll, so a row cut off at any
            // of the lengths is caught.
            for (int added = 0; added < 4; added++)
            {
                add.Click();
                session.Wait(1);
                var (bottom, top) = Span(view);
                foreach (var row in rows.Children.OfType<RectNode>())
                {
                    var (from, to) = Span(row);
                    // The height of the row that lies within the view. A row from 80 to 120 in a
                    // view from 0 to 100 shows 20 of its 40 and fails; nearly nothing or nearly
                    // everything passes, with one unit of tolerance.
                    float seen = MathF.Max(0, MathF.Min(to, top) - MathF.Max(from, bottom));
                    Assert.True(seen < 1 || seen > row.Size.Y - 1, $"{row.Name} shows {seen} of {row.Size.Y}.");
                }

                Assert.InRange(Span((RectNode)rows[rows.ChildCount - 1]).From, bottom - 1, top);
            }
        }

        static (float From, float To) Span(RectNode node) =>
            (node.ToWorld(node.Rect.Min.WithZ(0)).Y, node.ToWorld(node.Rect.Max.WithZ(0)).Y);
    }

    [Fact]
    public void Times_go_to_the_documents_in_level_order_until_the_list_runs_out()
    {
        // Leaves 1, 2 and 10 as the lowest levels, so ordering the files by name, which puts 10
        // before 2, would give the second time to the wrong level.
        foreach (int level in new[] { 3, 4, 5, 6, 7, 8, 9 })
            File.Delete(LevelPath(level));
        float tenBefore = Saved(10).timeLimit;
        // Its name reads as 7 but is not how the editor names level 7, so handing out times must
        // leave this file alone.
        string stray = Path.Combine(Path.GetDirectoryName(LevelPath(1))!, "07.json");
        File.Copy(LevelPath(1), stray);
        string strayBefore = File.ReadAllText(stray);
        // Only two lines hold a time: "90 seconds" counts as 90, while the blank line and "quick"
        // give none. Levels 1 and 2 use them up and level 10 keeps its old value.
        Form.timeSet = () => "90 seconds\n\n  45\nquick\n";

        Form.applyTimesBtn.Click();

        Assert.Equal((90f, 45f, tenBefore), (Saved(1).timeLimit, Saved(2).timeLimit, Saved(10).timeLimit));
        Assert.Contains("level 10 and those after it have no time", Tool.status.Text);

        Form.timeSet = () => "30\n40\n50";
        Form.applyTimesBtn.Click();
        Assert.Equal((30f, 40f, 50f), (Saved(1).timeLimit, Saved(2).timeLimit, Saved(10).timeLimit));
        Assert.Equal(strayBefore, File.ReadAllText(stray));
    }

    [Fact]
    public void M_swaps_the_scenes_only_for_makers_and_never_while_a_field_is_typed_in()
    {
        NewBoard(2, 2);
        session.Tap(Slots[0].Node);
        // With a field in focus, keys belong to it: M must not leave the editor and D must not
        // hide the slot that was just tapped.
        Form.levelText.Focus();
        session.Press(Key.M);
        session.Press(Key.D);
        Assert.Equal((GameScenes.Tool, false), (session.Run.Scenes.Current.Name, Slots[0].isHide));

        session.Run.Keyboard.Focus = null;
        session.Press(Key.M);
        Tool.leaveBtn.Click();
        session.Settle();
        Assert.Equal(GameScenes.Ingame, session.Run.Scenes.Current.Name);
        session.Press(Key.M);
        session.Step();
        Assert.Equal(GameScenes.Tool, session.Run.Scenes.Current.Name);

        // Started again without authoring, the session must not react to M.
        session.Start();
        session.Settle();
        session.Press(Key.M);
        session.Step();
        Assert.Equal(GameScenes.Ingame, session.Run.Scenes.Current.Name);
    }

    [Fact]
    public void The_wheel_zooms_the_camera_while_the_pointer_is_over_the_board_and_not_over_a_panel()
    {
        NewBoard(3, 4);
        var camera = Camera.Main;
        float fitted = camera.OrthographicSize;

        Wheel(Form.saveBtn, -5);
        Assert.Equal((false, fitted), (DevToolManager.Instance.IsScrollArea, camera.OrthographicSize));

        Wheel(Slots[5].Node, -5);
        Assert.True(DevToolManager.Instance.IsScrollArea);
        float zoomedIn = camera.OrthographicSize;
        // Ten notches back from -5 make +5 in all, so the view ends up larger than the fitted one;
        // negative notches shrink the camera's size and so zoom in.
        Wheel(Slots[5].Node, 10);
        float zoomedOut = camera.OrthographicSize;
        Assert.InRange(zoomedIn, 0.8f * fitted, 0.95f * fitted);
        Assert.InRange(zoomedOut, 1.05f * fitted, 1.2f * fitted);

        // Off the board again, the flag goes down, and a fresh board is fitted afresh.
        session.Send(new InputEvent.Move(Sight.PointOf(Form.saveBtn)));
        Assert.False(DevToolManager.Instance.IsScrollArea);
        NewBoard(3, 4);
        Assert.Equal(fitted, camera.OrthographicSize, 3);
    }

    [Fact]
    public void A_drag_turns_the_board_about_its_centre_the_way_the_pointer_goes_and_a_click_still_chooses_a_slot()
    {
        NewBoard(3, 4);
        var centre = Sight.PointOf(Grid.Node);
        var corner = Sight.PointOf(Slots[0].Node);
        // The corner's offset from the centre turned by a quarter: (dx, dy) becomes (dy, -dx), so
        // an offset of (-3, 2) goes to (2, 3).
        var quarterOn = centre + new Vector2(corner.Y - centre.Y, centre.X - corner.X);

        session.Drag(corner, quarterOn);

        Assert.Same(Slots[0], Tool.curHexSlot);
        Assert.Equal(Vector2.Zero, Vector2.Round(Sight.PointOf(Grid.Node) - centre));
        // The bound is loose but still settles the direction: a quarter turn the other way would
        // leave the slot a whole diameter from the target, far beyond a third of the dragged
        // distance.
        Assert.InRange(Vector2.Distance(Sight.PointOf(Slots[0].Node), quarterOn), 0, Vector2.Distance(corner, quarterOn) / 3);
        var turn = Grid.Node.LocalRotation;
        // With X and Y of the quaternion at zero the turn is about the Z axis alone, so the board
        // is not tilted.
        Assert.Equal((0, 0), (MathF.Round(turn.X, 4), MathF.Round(turn.Y, 4)));

        NewBoard(3, 4);
        Assert.Equal(Quaternion.Identity, Grid.Node.LocalRotation);
    }

    private static int DrawOrder(Node node) => node.FindAbove<Canvas>()!.Order;

    private void Resize(int width, int height)
    {
        session.Run.Scenes.Window = new Vector2(width, height);
        session.Step();
    }

    /// <summary>Every slot of the board is on the screen, between the panels.</summary>
    private static void AssertFitted()
    {
        float Edge(RectNode panel, bool right) => panel.ToWorld(new Vector3(right ? panel.Rect.Right : panel.Rect.X, 0, 0)).X;
        foreach (var slot in Slots)
        {
            // Only the middle of a slot is tested, against the facing edges of the two side
            // panels.
            var point = Sight.PointOf(slot.Node);
            Assert.InRange(point.X, Edge(Grid.panelLeft, right: true), Edge(Grid.panelRight, right: false));
            Assert.InRange(point.Y, 0, Screen.Height);
        }
    }

    private void Wheel(Node over, float notches) => session.Send(new InputEvent.Wheel(Sight.PointOf(over), new Vector2(0, notches)));

    /// <summary>
    /// A document with its lists in slot order, which is all the game reads of their order, and its cells as slot or none,
    /// which is all it reads of them: shipped levels write their slots as 0, the editor as 1.
    /// </summary>
    private static string Play(MapData document)
    {
        // Changes the given document in place, so callers hand over freshly parsed ones. Cells
        // other than NoSlot are made equal, which lets shipped and saved documents be compared as
        // text.
        document.slots = [.. document.slots.Select(cell => cell == MapData.NoSlot ? cell : Map_HexSlot.PlainCell)];
        document.slotAds.Sort();
        document.slotLock.Sort((a, b) => a.index - b.index);
        document.availableSlot.Sort((a, b) => a.index - b.index);
        return LevelFiles.ToJson(document);
    }

    private MapData Saved(int level) => LevelFiles.Parse(File.ReadAllText(LevelPath(level)), "saved");

    private void NewBoard(int rows, int cols)
    {
        Map_UIManager.Instance.row.Text = rows.ToString();
        Map_UIManager.Instance.col.Text = cols.ToString();
        Map_UIManager.Instance.generateBtn.Click();
        session.Step();
    }

    private void Load(int level)
    {
        Form.levelText.Text = level.ToString();
        Form.loadBtn.Click();
        session.Step();
    }

    private static void FillForm(int level, int total)
    {
        Form.levelText.Text = level.ToString();
        Form.totalScore.Text = total.ToString();
        Form.timeLimit.Text = "0";
    }

    private static void Save(TextInput field, string text)
    {
        // Sets the text directly instead of typing or pasting, so the field's own refusal does not
        // step in and the save has to judge the value.
        field.Text = text;
        Form.saveBtn.Click();
    }

    private static void Generate(TextInput field, string text)
    {
        field.Text = text;
        Map_UIManager.Instance.generateBtn.Click();
    }

    /// <summary>Points at a slot and presses a key, after clicking it first if asked.</summary>
    private void OnSlot(int index, Key key, bool choose = false)
    {
        // Searches by the slot's own index, because a board with positions left out has fewer list
        // entries than cells and the two numberings drift apart.
        var slot = Slots.Find(slot => slot.index == index)!;
        if (choose)
            session.Tap(slot.Node);
        else
            session.Send(new InputEvent.Move(Sight.PointOf(slot.Node)));
        session.Press(key);
    }

    private void Layers(params (EHexColor Colour, int Count)[] layers)
    {
        // Empties the layer list first, so the layers given here are the only ones that a
        // following R puts on a slot.
        Tool.Clear();
        foreach (var (colour, count) in layers)
        {
            Tool.addLayerBtn.Click();
            session.Step();
            var block = Tool.dataContent[Tool.dataContent.ChildCount - 1].Get<Map_DataBlock>()!;
            // Options in the dropdown are counted from Red, so Red is 0 and another colour is its
            // distance from Red in the enumeration.
            block.dropdown.Value = colour - EHexColor.Red;
            block.count.Text = count.ToString();
        }
    }

    /// <summary>Opens a stage's colours, toggles these and closes the panel.</summary>
    private void ChooseStageColours(int stage, params EHexColor[] colours)
    {
        // The colour buttons serve whichever stage is open, so the panel must be opened for this
        // stage before they are clicked.
        Tool.OpenPanelStageColor(stage);
        foreach (var colour in colours)
            Tool.allButtonStageColor.Find(button => button.Get<Map_DataStageColor>()!.eHexColor == colour)!.Click();
        Tool.stageDoneBtn.Click();
        session.Step();
    }
}
