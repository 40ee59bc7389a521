namespace Tenfold.Game.Meta.Skins;

/// <summary>What a cosmetic item dresses.</summary>
public enum ItemType
{
    Skin = 0,
    Background = 1,
}

/// <summary>What an unlocked item costs.</summary>
public enum TypePurchase
{
    Free = 0,

    /// <summary>One rewarded video.</summary>
    Reward = 1,
}

/// <summary>The progress levels over which an item is earned, both ends included.</summary>
public record struct RangeLevelProcess(int start, int end);

/// <summary>One skin or background. Its type and its id are its identity; the id is also its index among its kind.</summary>
public sealed class SkinItemData
{
    public ItemType type;
    public int id;
    public TypePurchase typePurchase;
    public RangeLevelProcess rangeLevelProcess;
    public bool isUnlock;

    public SkinItemData Clone() => (SkinItemData)MemberwiseClone();

    public override bool Equals(object? obj) => obj is SkinItemData other && type == other.type && id == other.id;

    public override int GetHashCode() => HashCode.Combine(type, id);
}
