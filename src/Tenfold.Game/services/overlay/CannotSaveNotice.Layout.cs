/*
 * Builds the notice's node tree: a plate button holding the headline, the advice and an empty
 * folder label, on a canvas at the toast layer. Create hands the plate and both labels to the
 * component, whose OnUpdate fills in the path and resizes the plate through PlateHeight.
 */
namespace Tenfold.Game.Services.Overlay;

public sealed partial class CannotSaveNotice
{
    private const float AboveFolder = 192;
    private const float BelowFolder = 56;
    private const float FolderLine = TextSize.Caption * 1.2f;

    public static CannotSaveNotice Create()
    {
        var advice = new Label(Advice) { Style = Lettering.Light, FontSize = TextSize.Caption, Wraps = true, Place = At.Top(0, 140, 840, 82) };
        var folder = new Label { Style = Lettering.Light, FontSize = TextSize.Caption, Wraps = true, Place = At.Fill(60, AboveFolder, 60, BelowFolder) };
        var plate = new Button("PopupCannotSave")
        {
            Place = At.Centre(0, 120, 920, PlateHeight(1)),
            Children =
            [
                new ToastPlate { Place = At.Fill(), SlicesFollowHeight = false },
                new Headline(Title, TextSize.Body) { Place = At.Top(0, 62, 840, 56) },
                advice,
                folder,
            ],
        };
        var canvas = new Canvas("CannotSave", ViewOrder.Toast) { Children = [plate] };
        return canvas.Attach(new CannotSaveNotice { plate = plate, advice = advice, folder = folder });
    }

    /// <summary>
    /// The folder label fills the plate between the same two margins: one line needs 248 +
    /// FolderLine, three need 248 + 3 × FolderLine.
    /// </summary>
    private static float PlateHeight(int folderLines) => AboveFolder + (folderLines * FolderLine) + BelowFolder;
}
