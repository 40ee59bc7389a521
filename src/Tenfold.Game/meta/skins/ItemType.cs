namespace Tenfold.Game.Meta.Skins;

// PENDING
public enum ItemType { Skin, Background }
