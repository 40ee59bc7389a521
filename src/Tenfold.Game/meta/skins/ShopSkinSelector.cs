/*
 * Builds one tab button of the skin shop and gives it a selected and a deselected look. A click
 * changes nothing here: it is passed on through OnToggleClicked, and the look follows when
 * OnSelect or OnDeSelect is called. The two sealed classes supply just a title and a pair of
 * icons.
 */
using Tool.ToggleList;

namespace Tenfold.Game.Meta.Skins;

/// <summary>A tab of the skin shop.</summary>
public abstract class ShopSkinSelector : Component, IToggleListElement<ShopSkinSelector>
{
    public readonly Image bgButton = new Card(Tone.Yellow) { Place = At.Fill(), SliceScale = 0.7f };
    public readonly Image iconButton;
    public readonly Sprite iconImageSelect;
    public readonly Sprite iconImageDeSelect;
    public readonly Button mButton;

    protected ShopSkinSelector(string title, Sprite selected, Sprite deselected)
    {
        (iconImageSelect, iconImageDeSelect) = (selected, deselected);
        iconButton = new Icon(deselected) { Place = At.Left(84, 14, 116, 116) };
        mButton = new SoftButton
        {
            Size = new Vector2(440, 120),
            Shows =
            [
                new Card(Tone.Navy) { Place = At.Fill(), SliceScale = 0.7f },
                bgButton,
                iconButton,
                new Headline(title, 52) { Place = At.Fill(140, 0, 30, 14) },
            ],
        };
        mButton.Attach(this);
    }

    public Action<ShopSkinSelector>? OnToggleClicked { get; set; }

    /// <summary>
    /// The yellow card fills the same area as the navy one and is listed after it, so switching it
    /// on or off changes the tab's colour.
    /// </summary>
    public void OnSelect() => (bgButton.Active, iconButton.Sprite) = (true, iconImageSelect);

    public void OnDeSelect() => (bgButton.Active, iconButton.Sprite) = (false, iconImageDeSelect);

    protected override void OnCreate()
    {
        mButton.RemoveClickListeners();
        // OnToggleClicked is read at the time of the click, so handlers added after creation are
        // called too.
        mButton.Clicked += () => OnToggleClicked?.Invoke(this);
    }
}

/// <summary>The tab of the pieces' skins.</summary>
public sealed class SkinSelector() : ShopSkinSelector("Pieces", "icons/skins", "icons/score");

/// <summary>The tab of the backgrounds.</summary>
public sealed class BgSelector() : ShopSkinSelector("Scenery", "icons/starfish", "icons/shell");
