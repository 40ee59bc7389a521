namespace Tenfold.Game.Screens.Fitters;

/// <summary>Colours the image that it is on from one colour to another: downward, or to the right.</summary>
public sealed class Gradient2 : Component, IShade
{
    public Type GradientType;
    public float Offset;
    public Color StartColor = Color.White;
    public Color EndColor = Color.Black;

    public enum Type
    {
        Vertical,
        Horizontal,
    }

    public Color ColorAt(Vector2 point) => GradientType == Type.Vertical
        ? Color.Lerp(EndColor, StartColor, Scalar.Clamp01(point.Y - Offset))
        : Color.Lerp(StartColor, EndColor, Scalar.Clamp01(point.X - Offset));

    protected override void OnEnable() => ((Image)Node).Shade = this;

    protected override void OnDisable() => ((Image)Node).Shade = null;
}
