namespace Tenfold.Game.Meta.Skins;

/// <summary>The pictures of the cosmetic items.</summary>
public sealed class SkinImage
{
    public List<SkinImageData> listImageItems = [];

    public static SkinImage Load() => Run.Current.Content.Table("skin-icons", SkinTablesJson.Default.SkinImage);

    public SkinImageData? SkinImageAt(ItemType type, int id) => listImageItems.Find(record => record.type == type && record.id == id);

    public SkinImageData? SkinImageAt(int index) => listImageItems.AtOrLog(index);
}

/// <summary>What one item is called, and the name of its picture.</summary>
public sealed class SkinImageData
{
    public ItemType type;
    public int id;
    public string name = "";
    public string image = "";
}
