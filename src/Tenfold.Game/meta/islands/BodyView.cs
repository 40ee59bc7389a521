namespace Tenfold.Game.Meta.Islands;

/// <summary>Shows a body and its riders, and keeps them moving once they are built.</summary>
public sealed class BodyView : MeshRenderer
{
    public static readonly Material Sunlit = new() { Shading = Shading.Diorama };

    private readonly Body body;
    private readonly Vector3 rest;
    private readonly BodyView[] riders;

    /// <param name="body">What it shows.</param>
    /// <param name="origin">Where its parent lies in the island's space.</param>
    public BodyView(Body body, Vector3 origin)
    {
        this.body = body;
        LocalPosition = rest = body.Pivot - origin;
        Layer = Layers.Islands;
        Mesh = body.Mesh;
        Material = Sunlit;
        riders = [.. body.Riders.Select(rider => AddChild(new BodyView(rider, body.Pivot)))];
    }

    /// <summary>Makes it solid up to a height above its pivot; infinity completes it.</summary>
    public void BuildUpTo(float height)
    {
        BuiltHeight = height;
        foreach (var rider in riders)
        {
            rider.BuildUpTo(height - rider.rest.Y);
            rider.Active = rider.body.Motion!.Part.Drift is null || float.IsPositiveInfinity(height);
        }
    }

    public void Animate(float time)
    {
        if (float.IsFinite(BuiltHeight))
            return;

        body.Motion?.Pose(this, rest, time);
        foreach (var rider in riders)
            rider.Animate(time);
    }
}
