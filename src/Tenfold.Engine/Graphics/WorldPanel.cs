namespace Tenfold.Engine.Graphics;

/// <summary>Shows interface nodes (images, labels, rigs) in the world. Its children measure in pixels, as on a canvas.</summary>
public sealed class WorldPanel : FlatRenderer
{
    public WorldPanel(float pixelsPerUnit = 150) => LocalScale = new Vector3(1 / pixelsPerUnit);

    /// <summary>Whether it turns upright to the viewer, whatever its parents do.</summary>
    public bool FacesViewer { get; init; } = true;

    public override void Paint(IPainter painter)
    {
        if (FacesViewer)
            Rotation = painter.Facing;
        painter.Descendants(this, painter.Opacity);
    }
}
