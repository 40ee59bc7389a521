/*
 * Builds a page that holds only fixed content: a blue frame with a picture and two texts, laid
 * over a backdrop. Create attaches the component to the page's root node, which is the node that
 * Active later switches.
 */
namespace Tenfold.Game.Screens.Home;

/// <summary>The collection tab's page: an album with nothing in it.</summary>
public sealed class UITabCollection : Component, IUiScene
{
    public static UITabCollection Create()
    {
        var frame = new PopupFrame("Collection", Tone.Blue)
        {
            Crest = new Puffin(),
            Rows =
            [
                new Well(600) { Children = [new Icon("illustrations/album-empty") { Place = At.Fill(12) }] },
                new BodyText("Your album is empty", TextSize.Large),
                new BodyText("Not a shell, not a starfish: only clean pages and the smell of the sea.", 40, lines: 2),
            ],
        };
        frame.AnchoredPosition = new Vector2(0, -80);
        // The page starts switched off, so Active(true) has to be called before it shows; backdrop
        // and frame then appear together.
        var page = new RectNode("UITabCollection")
        {
            Place = At.Fill(),
            Pointer = PointerMode.Stop,
            Active = false,
            Children = [Backdrop.Behind("backgrounds/deep"), frame],
        };
        return page.Attach(new UITabCollection());
    }

    public void Active(bool isActive) => Node.Active = isActive;
}
