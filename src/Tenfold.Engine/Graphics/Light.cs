namespace Tenfold.Engine.Graphics;

/// <summary>The sun. The one that became active last lights every shaded mesh.</summary>
public sealed class Light : Node
{
    public static readonly Vector3 DefaultToSun = Vector3.Normalize(new Vector3(-0.55f, 0.68f, -0.48f));

    /// <summary>The direction towards the sun, in the world.</summary>
    public Vector3 ToSun { get; set; } = DefaultToSun;

    public float Intensity { get; set; } = 1;

    protected override void OnEnable() => Run.Stage.Lights.Add(this);

    protected override void OnDisable() => Run.Stage.Lights.Remove(this);
}
