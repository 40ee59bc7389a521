/*
 * Holds a cosmetic item's type and the name of its picture.
 */
namespace Tenfold.Game.Meta.Skins;

// PENDING
public sealed class SkinImageData
{
    public ItemType type;
    public string image = "";
}
