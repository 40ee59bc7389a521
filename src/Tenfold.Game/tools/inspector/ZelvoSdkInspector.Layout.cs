/*
 * Draws the inspector's side of the library check: the waiting spinner and the panel of results.
 * ShowInfo puts the spinner up, and once Validate answers it calls ShowResults and then hides the
 * spinner, even if drawing throws. ShowResults builds the panel, lets CreateItem add the rows for
 * each library and its dependencies, and sizes the scrolled content to the number of rows. The row
 * index runs through the whole tree, so each row gets a slot of its own.
 */
using System.Globalization;

namespace Tenfold.Game.Tools.Inspector;

public sealed partial class ZelvoSdkInspector
{
    public const float ItemHeight = 80;
    public const float AlignLeft = 20;
    public const float AlignTop = 100;
    public const float DepthIndent = 20;

    private static readonly Color Present = Color.Hex(0x45C02A);
    private static readonly Color Missing = Color.Hex(0xF0433A);

    /// <summary>The height of the rows' content, with room above and below them.</summary>
    public static float ContentHeight(int rows) => 180 + ItemHeight * rows;

    /// <summary>A row for a result and below it, one deeper, rows for what it needs; answers how many rows went below.</summary>
    public static int CreateItem(RectNode contentGO, LibRequiredDataValidateResult result, float alignLeft, float alignTop, float itemHeight, int index, int depth)
    {
        var item = new Label(result.Name)
        {
            Name = $"Item {result.Name}",
            Style = Lettering.White,
            FontSize = TextSize.Caption,
            Align = Align.Left,
            Color = result.IsValid ? Present : Missing,
            Place = At.TopLeft(0, 0, 0, itemHeight) with { Pivot = new Vector2(0, 1) },
        };
        // The width comes from the content's laid-out size, so the layout must have run before the
        // first row is made.
        item.SizeDelta = new Vector2(contentGO.Size.X - 50, itemHeight);

        // Red and green alone would not tell every maker which is which.
        item.AddChild(new Icon(result.IsValid ? "icons/check" : "icons/close", 52) { Place = At.Right(60 + depth * DepthIndent, 0, 52, 52) });
        // Depth moves a row to the right but never down; the index alone sets its height. With the
        // panel's constants, index 3 at depth 1 lands at x 40 and y -340. The icon's inset grows
        // by the same step as the row's shift, which keeps the icons in one column.
        item.AnchoredPosition = new Vector2(alignLeft + depth * DepthIndent, -alignTop - itemHeight * index);
        contentGO.AddChild(item);
        LogInfo(string.Join(
            " , ",
            $"createItem {result.Name}",
            index.ToString(CultureInfo.InvariantCulture),
            depth.ToString(CultureInfo.InvariantCulture),
            Screen.Width.ToString(CultureInfo.InvariantCulture),
            Screen.Height.ToString(CultureInfo.InvariantCulture)));

        // Counts the rows at every level below this one, not just direct dependencies. If a
        // library at index 0 needs A and B, and A needs one more, A takes index 1, its dependency
        // 2, and B takes 0 + 2 + 1 = 3; the call returns 3.
        int below = 0;
        foreach (var dependency in result.deps)
            below += 1 + CreateItem(contentGO, dependency, alignLeft, alignTop, itemHeight, index + below + 1, depth + 1);
        return below;
    }

    public static InspectorSpinner ShowLoadingIndicator()
    {
        var spinner = InspectorSpinner.CreateLoadingIndicator();
        spinner.StartLoading();
        return spinner;
    }

    public static void HideLoadingIndicator(InspectorSpinner loading) => loading.StopLoading();

    /// <summary>The libraries in a list on a panel of their own, until its close button is pressed.</summary>
    private static void ShowResults(List<LibRequiredDataValidateResult> results)
    {
        const float width = PopupFrame.ContentWidth, height = 1200;
        var content = new RectNode("Content") { Place = At.TopBar(0) };
        var scroll = new ScrollView { Name = "ScrollView", Place = At.Fill(), Content = content };
        var viewport = new Well(height, width) { Name = "Viewport", ClipsChildren = true, Children = [scroll] };
        var close = new CloseButton { Name = "CloseButton" };
        var frame = new PopupFrame("Libraries", Tone.Blue)
        {
            Close = close,
            Rows = [results.Count == 0 ? new BodyText("No libraries to show: the list is empty, or it could not be downloaded or read.", lines: 2) : viewport],
        };
        var canvas = new Canvas("Canvas", ViewOrder.Tools + 4) { Bleeds = true, Children = [DarkGround.Create(), frame] };
        canvas.KeepAcrossScenes();
        content.SizeDelta = new Vector2(0, height);
        // Gives the content its real width before CreateItem reads it.
        Run.Current.UpdateLayout();

        int index = 0;
        foreach (var result in results)
            index += CreateItem(content, result, AlignLeft, AlignTop, ItemHeight, index, 0) + 1;
        // The number of rows is known only now. Four rows give 180 + 80 * 4 = 500: 100 above the
        // first and 80 below the last.
        content.SizeDelta = new Vector2(0, ContentHeight(index));
        close.Clicked += canvas.DestroyNow;
    }
}
