/*
 * Builds the level editor's node tree and wires the tool's own buttons. Create makes the controls
 * first, sets them into side panels, dialogs and canvases, and then hands the same objects to
 * Map_GridGenerator, Map_ToolManager, Map_Data and Map_UIManager, which read and write them from
 * then on. The small static helpers give the rows, fields, lists and dialogs their shared
 * measures, so a size changed in one place often has a partner in another. OnCreate connects the
 * buttons to the tool's methods, which run through Attempt, here or inside the method, with Stay
 * as the exception.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Screens.Fitters;

namespace Tenfold.Game.Tools.Authoring;

public sealed partial class Map_ToolManager
{
    public required Button addLayerBtn;
    public required Button clearBtn;
    public required Button addStageBtn;
    public required Button removeStageBtn;
    public required Button scoreOkBtn;
    public required Button scoreCancelBtn;
    public required Button stageDoneBtn;

    /// <summary>
    /// The words must follow OnUpdate, which acts on the click and on D, A, L and R; a key changed
    /// there has to be changed here too. M is not among the keys that OnUpdate looks at.
    /// </summary>
    public const string KeyHelp = "Click: choose   D: hide or show   A: ad lock\nL: score lock   R: fill from the layers   M: the game";

    private const float PanelWidth = 580;
    private const float FieldHeight = 84;
    /// <summary>
    /// The width left for a row once SidePanel has taken 75 on either side: 580 - 150 = 430. A
    /// changed inset there needs a changed number here.
    /// </summary>
    private const float Inner = PanelWidth - 150;
    /// <summary>
    /// Given both to List, which reckons its end room from it, and to LayerRow, which makes the
    /// rows; the two must agree for the rows to stand whole at the end of the scroll.
    /// </summary>
    private const float LayerHeight = 72;
    private const float ListSpacing = 10;

    // The board's plane, as far as any zoom shows it, and from in front of the tallest stack to behind the sand.
    private static readonly Bounds BoardArea = new(Vector3.Zero, new Vector3(2000, 2000, 40));

    /// <summary>
    /// The editor: the document on the left, the stack and the stages on the right, and the board between them. Between them
    /// the wheel zooms and a drag turns the board; <paramref name="area"/> marks where.
    /// </summary>
    public static Node Create(ScreenSpaceSizeTest view, out ScrollArea area)
    {
        // The first argument is the name that a refusal message uses; the visible label, where
        // there is one, is given separately by Labelled.
        var level = Field("Level", "level", 150);
        var total = Field("Target", "target");
        var time = Field("Time limit", "seconds");
        var rows = Field("Rows", "rows");
        var cols = Field("Columns", "columns");
        var newRows = Field("The new board's rows", "rows", 120);
        var newCols = Field("The new board's columns", "cols", 120);
        var previous = new SquareButton("icons/arrow-left") { Size = new Vector2(FieldHeight) };
        var next = new SquareButton("icons/arrow-right") { Size = new Vector2(FieldHeight) };
        var load = new PushButton("Load", Tone.Blue) { Size = new Vector2(120, FieldHeight) };
        var save = new PushButton("Save") { Size = new Vector2(Inner, 130) };
        var applyTimes = new PushButton("Apply times", Tone.Yellow) { Size = new Vector2(Inner, 100) };
        var generate = new PushButton("New board", Tone.Blue) { Size = new Vector2(170, FieldHeight) };
        var left = SidePanel(
            At.Left(20 + PanelWidth / 2, 0, PanelWidth, 1040),
            Caption("Level"),
            Line(previous, level, next, load),
            Labelled("Target", total),
            Labelled("Time limit", time),
            Labelled("Rows", rows),
            Labelled("Columns", cols),
            save,
            applyTimes,
            Caption("A new board"),
            Line(newRows, newCols, generate));

        // Both lists scroll, so that the panel holds as many layers and stages as a maker adds; the next row peeks out below.
        var layers = List(330, LayerHeight, out var layerView);
        var addLayer = new PushButton("Add layer", Tone.Blue) { Size = new Vector2(205, 96) };
        var clear = new PushButton("Clear", Tone.Red) { Size = new Vector2(205, 96) };
        var stageList = List(200, StageRow.Height, out var stageView);
        var addStage = new PushButton("Add stage", Tone.Blue) { Size = new Vector2(205, 96) };
        var removeStage = new PushButton("Drop stage", Tone.Red) { Size = new Vector2(205, 96) };
        var right = SidePanel(
            At.Right(20 + PanelWidth / 2, 0, PanelWidth, 1040),
            Caption("Stack, bottom first"),
            layerView,
            Line(addLayer, clear),
            Caption("Stages: score, colours"),
            stageView,
            Line(addStage, removeStage));

        var status = new Headline("Make a new board, or load a level.", TextSize.Caption) { Place = At.Fill(40, 12, 40, 24), Wraps = true };
        var help = new Headline(KeyHelp, TextSize.Small) { Place = At.Fill(36, 12, 36, 24), Wraps = true };

        var scoreField = Field("The lock score", "score", 300);
        var scoreOk = new PushButton("Lock") { Size = new Vector2(300, 130) };
        var scoreCancel = new PushButton("Cancel", Tone.Red) { Size = new Vector2(300, 130) };
        var scorePanel = Dialog("Score lock", out _, new BodyText("Score at which the slot opens; 0 or nothing unlocks it.", lines: 2), scoreField, Line(scoreOk, scoreCancel));

        // RefreshStages pairs buttons and stage labels by position, so both lists handed to the
        // tool come from this one and keep its order.
        var colourButtons = ColourSwatch.Colours.Select(ColourButton).ToList();
        var stageDone = new PushButton("Done") { Size = new Vector2(300, 130) };
        // The height holds two rows of buttons: 170 + 20 + 170 = 360. More than eight colours in
        // four columns would need more.
        var grid4 = new GridGroup(4) { Size = new Vector2(PopupFrame.ContentWidth, 360), Spacing = 20 };
        colourButtons.ForEach(button => grid4.AddChild(button.Button));
        // This dialog's heading is kept, unlike the others', because OpenPanelStageColor writes
        // the number of the stage into it at each opening.
        var stagePanel = Dialog(
            "Stage 1",
            out var stageTitle,
            new BodyText("Tap a colour to put it in this stage, or take it out.", lines: 2),
            grid4,
            stageDone);

        // Empty until Leave writes the text, which names the level if its field is filled, just
        // before it shows the panel.
        var leaveText = new BodyText("", lines: 3);
        var leave = new PushButton("Leave", Tone.Red) { Size = new Vector2(300, 130) };
        var stay = new PushButton("Stay") { Size = new Vector2(300, 130) };
        var leavePanel = Dialog("Leave the editor?", out _, leaveText, Line(leave, stay));

        var canvas = new Canvas("Editor", ViewOrder.Screens)
        {
            Children = [left, right, new ToastPlate { Place = At.Bottom(0, 75, 700, 110), Children = [help] }],
        };

        // The panels' dark ground reaches the sides of a wide window, and what an action says stands above it.
        var panels = new Canvas("Editor panels", ViewOrder.Popups) { Bleeds = true, Children = [scorePanel, stagePanel, leavePanel] };
        // The plate holds the status label alone and directly: ShowStatusPlate switches the
        // label's parent on and off, so anything else placed in it would vanish whenever there is
        // nothing to say.
        var messages = new Canvas("Editor messages", ViewOrder.Toast)
        {
            Children = [new ToastPlate { Place = At.Top(0, 75, 700, 110), Children = [status] }],
        };

        var grid = new Node("Grid");
        var sandbank = grid.AddChild(new Sandbank());

        // In front of the slots, so that it has the pointer's hover and drag; a slot is found under it by a ray through all.
        area = grid.Attach(new ScrollArea { boxCollider = grid.Attach(Collider.Box(BoardArea)) });
        grid.Attach(new RotateZViaDrag { RotateAroundAxis = true });
        grid.Attach(new Map_GridGenerator
        {
            panelLeft = left,
            panelRight = right,
            GUICanvas = canvas,
            size = view,
            sandbank = sandbank,
            hexWidth = BoardSpace.CellWidth,
            hexHeight = BoardSpace.CellHeight,
        });
        // The with expression below copies this material, so a hidden slot's faint look leaves the
        // skin's own shadow material as it is.
        var shadow = HexManagerShadow();
        var tool = new Map_ToolManager
        {
            hideMaterial = shadow with { Color = shadow.Color.WithAlpha(0.22f), Translucent = true },
            dataContent = layers,
            layerView = layerView,
            layerRow = LayerRow,
            panelSetScore = scorePanel,
            setScore = scoreField,
            status = status,
            panelSetStageColor = stagePanel,
            stagePanelTitle = stageTitle,
            allButtonStageColor = colourButtons.ConvertAll(colour => colour.Button),
            stageLabels = colourButtons.ConvertAll(colour => colour.Stage),
            stageContent = stageList,
            stageView = stageView,
            stageRow = stage => new StageRow(stage),
            addLayerBtn = addLayer,
            clearBtn = clear,
            addStageBtn = addStage,
            removeStageBtn = removeStage,
            scoreOkBtn = scoreOk,
            scoreCancelBtn = scoreCancel,
            stageDoneBtn = stageDone,
            panelLeave = leavePanel,
            leaveText = leaveText,
            leaveBtn = leave,
            stayBtn = stay,
        };
        // Capture lists these first five texts in the order level, target, time, rows, columns,
        // then the two sizes of Map_UIManager, and Restore takes them back by position, 0 to 6. A
        // new field needs the same place in both.
        var form = new Map_Data
        {
            levelText = level,
            totalScore = total,
            timeLimit = time,
            rows = rows,
            cols = cols,
            previousBtn = previous,
            loadBtn = load,
            nextBtn = next,
            saveBtn = save,
            applyTimesBtn = applyTimes,
        };
        var sizes = new Map_UIManager { row = newRows, col = newCols, generateBtn = generate };

        // The components find one another through their static Instance, not through references
        // passed here; Capture, for one, reads the form, the sizes and the grid that way.
        return new Node("Editing") { Components = [form, sizes, tool], Children = [grid, canvas, panels, messages] };
    }

    /// <summary>The panels' controls, and two stages to begin with.</summary>
    protected override void OnCreate()
    {
        addLayerBtn.Clicked += () => Attempt(() => Reveal(AddLayer, layerView));
        clearBtn.Clicked += () => Attempt(Clear);
        addStageBtn.Clicked += () => Attempt(() => Reveal(AddStage, stageView));
        removeStageBtn.Clicked += () => Attempt(RemoveStage);
        // SetScore runs itself through Attempt, so it is connected bare, both here and for a
        // submit from the field.
        scoreOkBtn.Clicked += SetScore;
        setScore.Submitted += _ => SetScore();
        scoreCancelBtn.Clicked += () => Attempt(CancelSetScore);
        stageDoneBtn.Clicked += () => Attempt(ClosePanelStageColor);
        // The Leave button gets no listener here: Leave clears and sets it at each opening, since
        // the scene to go to is known only then.
        stayBtn.Clicked += Stay;
        // The first stage gets the score 0 from AddStage; the second starts without one set there.
        AddStage();
        AddStage();
    }

    /// <summary>A row that a button added comes into sight.</summary>
    private static void Reveal(Action add, ScrollView view)
    {
        // The order matters: the new row has to be laid out before MaxScroll can count it, or the
        // glide would stop short of it. When AddStage adds nothing, at eight stages, the list
        // still glides to its end.
        add();
        Run.UpdateLayout();
        view.GlideTo(view.MaxScroll);
    }

    /// <summary>
    /// Reads the first skin directly, so Skins.All must not be empty when Create runs.
    /// </summary>
    private static Material HexManagerShadow() => Skins.All[0].GetMaterial(EHexColor.Shadow);

    /// <summary>A number field, and what it says of a text it will not take; <paramref name="name"/> is its label.</summary>
    private static TextField Field(string name, string placeholder, float width = 200)
    {
        // The filter looks at single characters, so texts such as "-3" or "1-2" can be typed.
        // Whether they make a usable number is decided when the field is read; GetDataBlock, for
        // example, turns down a count below 0.
        var field = new TextField(placeholder)
        {
            Size = new Vector2(width, FieldHeight),
            Accepts = c => char.IsAsciiDigit(c) || c is '-' or '.',
            Limit = 6,
        };
        // Instance is looked up only when a text is refused, which lets Create make the fields
        // before the tool exists.
        field.Refused += text => Instance.Report(Fields.Refusal(field, name, text), isProblem: true);
        return field;
    }

    private static Panel SidePanel(Placement place, params RectNode[] rows) => new()
    {
        Place = place,
        Children =
        [
            new Column
            {
                Place = At.Fill(75, 70, 75, 90),
                Spacing = 14,
                Align = Align.Top,
                Children = rows,
            },
        ],
    };

    /// <summary>
    /// A list of rows that scrolls in a view of some height. It ends in as much room as the next row peeks out by at the
    /// start, so that, scrolled to the end, as to a row just added, the rows stand whole under the list's caption.
    /// </summary>
    private static Column List(float height, float rowHeight, out ScrollView view)
    {
        // For the layers, (330 + 10) % (72 + 10) = 12: four rows with their gaps take 318 of the
        // 330, and 12 are left. With that room at the end, the furthest scroll is a whole number
        // of row steps of 82, so a row's top edge meets the top of the view.
        float endRoom = (height + ListSpacing) % (rowHeight + ListSpacing);
        var rows = new Column
        {
            Size = new Vector2(Inner, 0),
            Spacing = ListSpacing,
            Align = Align.Top,
            FitsContent = true,
            Padding = new Margins(0, 0, 0, endRoom),
        };
        view = new ScrollView { Size = new Vector2(Inner, height), Content = rows };
        return rows;
    }

    private static BodyText Caption(string text) => new(text, TextSize.Caption) { Size = new Vector2(Inner, 44) };

    /// <summary>
    /// As high as its tallest item, measured at the call, so items need their final size before;
    /// with no items Max throws. The level line asks for 84 + 150 + 84 + 120 and three gaps of 12,
    /// 474 in all, and relies on ShrinksToFit to come within 430.
    /// </summary>
    private static Row Line(params RectNode[] items) => new()
    {
        Size = new Vector2(Inner, items.Max(item => item.Size.Y)),
        Spacing = 12,
        ShrinksToFit = true,
        Children = items,
    };

    /// <summary>
    /// The 212 is a field of the default width 200 and the gap of 12, so label and field fill the
    /// row: 218 + 12 + 200 = 430. A wider field would need a narrower label.
    /// </summary>
    private static Row Labelled(string label, TextField field) => Line(new BodyText(label, TextSize.Caption) { Size = new Vector2(Inner - 212, FieldHeight), Align = Align.Left }, field);

    /// <summary>A panel over the board that holds the pointer until it is closed.</summary>
    private static RectNode Dialog(string title, out Label heading, params RectNode[] rows)
    {
        var frame = new PopupFrame(title, Tone.Blue) { Rows = rows };
        heading = frame.Title;
        // Starts hidden. Showing it does not set isOpenUI, so whatever opens or closes a dialog
        // must change both; the flag is what keeps OnUpdate from editing the board meanwhile.
        return new RectNode(title)
        {
            Place = At.Fill(),
            Active = false,
            Children = [DarkGround.Create(), frame],
        };
    }

    private static Map_DataBlock LayerRow(int number)
    {
        var label = new BodyText(number.ToString(System.Globalization.CultureInfo.InvariantCulture), TextSize.Body) { Size = new Vector2(50, LayerHeight) };
        var colour = new Picker { Size = new Vector2(220, LayerHeight) };
        var count = Field($"Layer {number}'s count", "count", 130);
        // Field makes a box 84 high; the row has to stay at the 72 that List was given.
        count.Size = new Vector2(130, LayerHeight);
        // A layer whose count is left alone gives one piece.
        count.Text = "1";
        var row = Line(label, colour, count);
        row.Size = new Vector2(Inner, LayerHeight);
        // The block sits on the row node itself, because GetDataBlock, Capture and Restore ask
        // each child of the list for it and count on finding it.
        return row.Attach(new Map_DataBlock { layer = label, dropdown = colour, count = count });
    }

    private static (Button Button, Label Stage) ColourButton(EHexColor colour)
    {
        // RefreshStages writes the stage's number into this tag's label and hides the label's
        // parent while the colour is in no stage.
        var stage = new Tag("", Tone.Navy) { Place = At.Bottom(0, 24, 80, 48) };
        var button = new SoftButton
        {
            Name = colour.ToString(),
            Size = new Vector2(170),
            Shows = [new ColourSwatch(colour, 136) { Place = At.Centre(0, 12, 136, 136) }, stage],
        };
        // Carries the colour for OpenPanelStageColor and RefreshStages, which read it from the
        // button and would fail on one without it.
        button.Attach(new Map_DataStageColor { eHexColor = colour });
        return (button, stage.Label);
    }
}
