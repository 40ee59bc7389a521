/*
 * Measures an object's bounds and sets its scale from the ratio of the screen's width in world
 * units to that measurement.
 */
namespace Tenfold.Game.Screens.Fitters;

/// <summary>A developer's aid: the R key makes an object as wide as the screen.</summary>
public sealed class ScaleToFitScreen : Component
{
    public Node? spineObject;
    public float scaleFactor = 1;

    /// <summary>
    /// The union starts from an empty box at the node, so its position counts even without
    /// renderers.
    /// </summary>
    public static Bounds CalculateBounds(Node node) => node is Renderer own
        ? own.Bounds
        : node.FindAll<Renderer>().Aggregate(new Bounds(node.Position, Vector3.Zero), (all, renderer) => all.Enclosing(renderer.Bounds));

    public void ScaleSpine()
    {
        if (spineObject is null || CalculateBounds(spineObject).Size.X is not (> 0 and var width))
            return;

        // With the default factor, 1080 pixels at 100 per unit are 10.8 units, and a measured
        // width of 5.4 gives 2.
        float scale = Screen.Width / Camera.Main.PixelsPerUnit() / width * scaleFactor;
        spineObject.LocalScale = new Vector3(scale, scale, 1);
    }

    protected override void OnUpdate()
    {
        if (Run.Keyboard.WasPressed(Key.R))
            ScaleSpine();
    }
}
