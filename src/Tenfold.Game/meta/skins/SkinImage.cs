namespace Tenfold.Game.Meta.Skins;

/// <summary>The pictures of the cosmetic items.</summary>
public sealed class SkinImage
{
    public List<SkinImageData> listImageItems = [];

    public static SkinImage Load() => Run.Current.Content.Table("skin-icons", SkinTablesJson.Default.SkinImage);

    public SkinImageData? SkinImageAt(ItemType type, int id) => listImageItems.Find(record => record.type == type && record.id == id);

    public SkinImageData? SkinImageAt(int index) => listImageItems.AtOrLog(index);

    /// <summary>The backgrounds' scenes, by background id.</summary>
    public IReadOnlyList<Sprite> Scenes() =>
        [.. listImageItems.Where(record => record.type == ItemType.Background).OrderBy(record => record.id).Select(record => (Sprite)record.scene!)];
}

/// <summary>What one item is called, and the names of its pictures.</summary>
public sealed class SkinImageData
{
    public ItemType type;
    public int id;
    public string name = "";

    /// <summary>What the shop and the gifts show: a stack of the skin's pieces, or a postcard of the background.</summary>
    public string image = "";

    /// <summary>The whole scene that a background puts behind the levels; a skin has none.</summary>
    public string? scene;
}
