namespace UI.Tool;

/// <summary>A row of a <see cref="ScrollViewLoop"/>, drawn anew for each id that it comes to show.</summary>
public abstract class ScrollElement : Component
{
    public RectNode rectTransform => (RectNode)Node;

    public Vector3 Position { get => rectTransform.AnchoredPosition.WithZ(0); set => rectTransform.AnchoredPosition = value.XY(); }

    public Vector2 Size => rectTransform.SizeDelta;

    public abstract void UpdateElement(int idElement);
}
