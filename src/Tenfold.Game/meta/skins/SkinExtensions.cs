namespace Tenfold.Game.Meta.Skins;

/// <summary>Small things that the tables and the pictures of cosmetic items share.</summary>
internal static class SkinExtensions
{
    public static T? AtOrLog<T>(this List<T> table, int index) where T : class
    {
        var entry = table.ElementAtOrDefault(index);
        if (entry is null)
            Log.Error("Out of range");
        return entry;
    }

    /// <summary>Gives an image a picture at its native size, and the scale at which that fills a room.</summary>
    public static void ShowNativeWithin(this Image image, Sprite picture, Vector2 room)
    {
        image.Sprite = picture;
        image.SetNativeSize();
        var fit = room / image.Size;
        image.LocalScale = new Vector3(MathF.Min(fit.X, fit.Y));
    }
}
