/*
 * Reads the catalogue of packs from the content table "shop-packs" and finds packs in it by key,
 * with a generated JSON context that fills public fields and takes enum values by name.
 */
using System.Text.Json.Serialization;

namespace Tenfold.Game.Meta.Shop;

/// <summary>The catalogue of packs.</summary>
public sealed class ShopPackSO
{
    public List<ShopPack> packs = [];

    public static ShopPackSO Load() => Run.Current.Content.Table("shop-packs", ShopJson.Default.ShopPackSO);

    /// <summary>
    /// The first pack with the key wins; null means that none has it.
    /// </summary>
    public ShopPack? GetShopPackAt(ShopItemKey key) => packs.Find(pack => pack.key == key);

    public ShopPack? GetShopPackAt(int key) => GetShopPackAt((ShopItemKey)key);
}

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ShopPackSO))]
internal sealed partial class ShopJson : JsonSerializerContext;
