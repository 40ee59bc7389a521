using Tenfold.Game.Core.Board;
using Tool.ToggleList;

namespace Tenfold.Game.Meta.Skins;

public sealed partial class UIShopSkin
{
    private const float ShelfHeight = 1090;

    /// <summary>How much of a 9:16 screen's height, below its top, the previews have above the shelf and its card.</summary>
    private const float ShelfTop = 1920 - ShelfHeight;

    /// <summary>Half the height that the stage's camera sees, and the previews' rise above its middle on a 9:16 screen.</summary>
    private const float StageHalfHeight = 5.8f;
    private const float PreviewRise = 3.6f;

    /// <summary>
    /// The upper part is left open for the previews: the background lies behind the screen, the pieces over it. On a taller
    /// screen the shelf grows downward, so that the grid shows more cells rather than water between the previews and it.
    /// </summary>
    public static UIShopSkin Create()
    {
        ShopSkinSelector[] tabs = [new SkinSelector(), new BgSelector()];
        var (skins, backgrounds) = (Grid(), Grid());
        var name = new Label { Place = At.Left(290, 32, 500, 72), Style = Lettering.Body, FontSize = 60, Align = Align.Left };
        var info = new Label { Place = At.Left(290, -28, 500, 44), Style = Lettering.Body, FontSize = TextSize.Caption, Align = Align.Left };
        var purchase = new PushButton("") { Place = At.Right(216, 8, 380, 124) };
        var shelf = new Card(Tone.Wood)
        {
            Place = At.Fill(-20, ShelfTop, -20, 0),
            Pointer = PointerMode.Stop,
            Children =
            [
                new Image("kit/inset") { Place = At.Fill(44, 76, 44, 230), Children = [skins, backgrounds] },
                new Row { Place = At.Top(0, 0, 1000, 120), Children = [.. tabs.Select(tab => tab.Node)] },
            ],
        };

        // Canvas pixels are also world units, so this stage stands far from the board and from every other camera.
        var pieces = new Node("Pieces") { LocalPosition = new Vector3(0, PreviewRise, 0) };
        var tilt = Rotations.Euler(-BoardSpace.Tilt, 0, 0);
        var camera = new Camera
        {
            Order = ViewOrder.InterfaceCamera,
            LayerMask = Layers.MaskOf(Layers.Interface),
            OrthographicSize = StageHalfHeight,
            LocalRotation = tilt,
            LocalPosition = -Vector3.UnitZ.Rotated(tilt) * 30,
            Far = 60,
        };

        var root = new RectNode("ShopSkin")
        {
            Place = At.Fill(),
            Active = false,
            Children =
            [
                new Card { Place = At.Top(0, ShelfTop - 166, 1000, 172), Children = [name, info, purchase] },
                shelf,
                new Ribbon("Skins", Tone.Purple) { Place = At.Top(0, 120, 1040, 250), LocalScale = new Vector3(0.7f) },
                new RectNode("Stage") { Children = [pieces, camera] },
            ],
        };
        return root.Attach(new UIShopSkin
        {
            shopElement = ShopElement.Create,
            scrollSkinContent = skins,
            scrollBgContent = backgrounds,
            bgActive = Tone.Cream.Art("card"),
            bgUnActive = Tone.Navy.Art("card"),
            buttonShop = new ToggleList<ShopSkinSelector>([.. tabs]),
            purchase = purchase,
            purchaseType = purchase.Label,
            infoPurchase = info,
            itemName = name,
            posVisual = pieces,
        });

        static ScrollView Grid() => new()
        {
            Place = At.Fill(),
            Content = new GridGroup(4) { FitsContent = true, Spacing = 22, Padding = new Margins(0, 28, 0, 36) },
        };
    }
}
