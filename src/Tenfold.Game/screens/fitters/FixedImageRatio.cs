namespace Tenfold.Game.Screens.Fitters;

/// <summary>Resizes the image that it is on to the proportions of each sprite that it is given.</summary>
public sealed class FixedImageRatio : Component
{
    public Type type;

    /// <summary>The room that <see cref="Type.ForceInRect"/> fits into: the image's size when it was created.</summary>
    public Vector2 preferSize;

    private bool knowsItsRoom;

    public enum Type
    {
        None,
        WidthControlHeigh,
        HeighControlWidth,
        ForceInRect,
    }

    public Image image => (Image)Node;

    public RectNode rectTransform => image;

    public void SetSprite(Sprite? sprite)
    {
        (image.Color, image.Sprite) = (Color.White, sprite);
        if (sprite is null)
        {
            Log.Error("Sprite is empty!");
            return;
        }

        // An image that has never been shown has not noted its room yet, and would shrink to nothing.
        NoteRoom();
        var (size, native) = (rectTransform.Size, sprite.Size);
        rectTransform.Size = type switch
        {
            Type.WidthControlHeigh => native * size.X / native.X,
            Type.HeighControlWidth => native * size.Y / native.Y,
            Type.ForceInRect => native * MathF.Min(preferSize.X / native.X, preferSize.Y / native.Y),
            _ => size,
        };
    }

    protected override void OnCreate() => NoteRoom();

    private void NoteRoom()
    {
        if (!knowsItsRoom)
            preferSize = rectTransform.Size;
        knowsItsRoom = true;
    }
}
