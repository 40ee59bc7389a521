using Tool.ToggleList;

namespace Tenfold.Game.Meta.Skins;

/// <summary>One of a cell's badges, shown while it is the selected one.</summary>
public sealed class ShopElementStatus : Component, IToggleListElement<ShopElementStatus>
{
    public Action<ShopElementStatus>? OnToggleClicked { get; set; }

    public void OnSelect() => Node.Active = true;

    public void OnDeSelect() => Node.Active = false;
}
