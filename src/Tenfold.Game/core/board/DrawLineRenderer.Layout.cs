/*
 * Assembles the guide's line, arrow and hand under one node and attaches the component that drives
 * them.
 */
namespace Tenfold.Game.Core.Board;

public sealed partial class DrawLineRenderer
{
    public static DrawLineRenderer Create()
    {
        // The gradient hides the first 0.08 of the line and reaches full opacity at 0.3, so the
        // curve emerges softly from the holder.
        var line = new LineRenderer
        {
            Sprite = "board/guide",
            Width = 0.24f,
            SortOrder = 10,
            Gradient = new Gradient([(0, Color.White)], Curve.Linear((0.08f, 0), (0.3f, 1))),
        };
        // FacesViewer is off because SetArrow turns the arrow along the curve's last segment.
        var arrow = new WorldPanel(HexSlot.PixelsPerUnit)
        {
            Active = false,
            FacesViewer = false,
            SortOrder = 11,
            Children = [new Image { Sprite = "board/arrow", Place = At.Centre(110, 110) }],
        };
        // Placed so that the fingertip is the panel's origin.
        var hand = new WorldPanel(HexSlot.PixelsPerUnit)
        {
            Active = false,
            SortOrder = 12,
            Children = [new Image { Sprite = "icons/hand", Place = At.Centre(53, -74, 190, 190) }],
        };
        var guide = new DrawLineRenderer { linerenderer = line, arrow = arrow, hand = hand, minX = 0.8f, X = 0.06f, Y = 0 };
        return new Node("Guide") { Children = [line, arrow, hand] }.Attach(guide);
    }
}
