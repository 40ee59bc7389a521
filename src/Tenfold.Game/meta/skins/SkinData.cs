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
    /// Read item by item and field by field, the last good copy and then the authored table standing in for what does not
    /// read: an item that the authored table lacks, or that is listed twice, comes from the last good copy or is dropped
    /// alone, and the merge brings it back as authored. Null when the text is no record.
    /// </summary>
    public static SkinData? Parse(string text, SkinData authored, RecordRepairs? repairs = null)
    {
        repairs ??= new RecordRepairs(Name);
        if (LenientJson.Read(text, SkinRecordJson.Default.SkinData, authored, repairs) is not { } record)
            return null;

        record.listSkinItems = repairs.Entries(record.listSkinItems, nameof(listSkinItems), SkinRecordJson.Default.SkinItemData, Problem);
        record.curSkinChoose = Chosen(record.curSkinChoose, authored.curSkinChoose, nameof(curSkinChoose));
        record.curBgChoose = Chosen(record.curBgChoose, authored.curBgChoose, nameof(curBgChoose));
        return record;

        string? Problem(SkinItemData item, List<SkinItemData> items) =>
            !authored.listSkinItems.Contains(item) ? $"is {item.type} {item.id}, which the shop lacks"
            : items.Contains(item) ? $"is {item.type} {item.id} a second time"
            : null;

        SkinItemData Chosen(SkinItemData chosen, SkinItemData fresh, string field)
        {
            bool IsChoice(SkinItemData item) => item.type == fresh.type && authored.listSkinItems.Contains(item);
            if (IsChoice(chosen))
                return chosen;
            if (repairs.FromLastGood(field, SkinRecordJson.Default.SkinItemData, IsChoice, out var kept))
            {
                repairs.Note(field, $"is {chosen.type} {chosen.id}, which is no {fresh.type} of the shop, and {RecordRepairs.FromLastGoodCopy}");
                return kept;
            }

            repairs.NoteFresh(field, $"is {chosen.type} {chosen.id}, which is no {fresh.type} of the shop, and takes its fresh value");
            return fresh.Clone();
        }
    }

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
}
