using System.Text.Json;
using Tenfold.Game.Core.Stores;

namespace Tenfold.Game.Meta.Skins;

/// <summary>All cosmetic items, in the order in which they are earned, and the two in use: as authored, or as the player has them.</summary>
public sealed class SkinData
{
    public required List<SkinItemData> listSkinItems;
    public required SkinItemData curSkinChoose;
    public required SkinItemData curBgChoose;

    public int SkinItemAmount => listSkinItems.Count;

    /// <summary>The authored table, which nobody may change.</summary>
    public static SkinData Load() => Run.Current.Content.Table("skins", SkinTablesJson.Default.SkinData);

    public const string Name = "skins record";

    /// <summary>
    /// Read item by item and field by field, the authored table standing in for what does not read; null when the text is
    /// no record, or names an item that the authored table lacks.
    /// </summary>
    public static SkinData? Parse(string text, SkinData authored, RecordRepairs? repairs = null) =>
        LenientJson.Read(text, SkinRecordJson.Default.SkinData, authored, repairs ?? new RecordRepairs(Name)) is { } record
        && record.FitsWith(authored)
            ? record
            : null;

    public string ToJson() => JsonSerializer.Serialize(this, SkinRecordJson.Default.SkinData);

    public SkinItemData? SkinItemAt(int index) => listSkinItems.AtOrLog(index);

    /// <summary>Takes over new items, ranges and prices. What the player has unlocked or won stays so.</summary>
    public void Merge(SkinData authored)
    {
        foreach (var source in authored.listSkinItems)
        {
            if (listSkinItems.Find(source.Equals) is not { } item)
            {
                listSkinItems.Add(source.Clone());
                continue;
            }

            item.rangeLevelProcess = source.rangeLevelProcess;
            if (item is not { isUnlock: true, typePurchase: TypePurchase.Free })
                item.typePurchase = source.typePurchase;
        }

        listSkinItems = [.. listSkinItems.OrderBy(item => item.rangeLevelProcess.start)];
    }

    private bool FitsWith(SkinData authored) =>
        listSkinItems.Append(curSkinChoose).Append(curBgChoose).All(authored.listSkinItems.Contains)
        && listSkinItems.Distinct().Count() == SkinItemAmount
        && (curSkinChoose.type, curBgChoose.type) == (ItemType.Skin, ItemType.Background);
}
