namespace Tenfold.Engine.Widgets;

/// <summary>A rectangle that shows something, in a tint of its own that its children do not share.</summary>
public abstract class Graphic : RectNode, IPaintable
{
    public Color Color { get; set; } = Color.White;

    public abstract void Paint(IPainter painter);
}
