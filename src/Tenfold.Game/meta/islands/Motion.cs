namespace Tenfold.Game.Meta.Islands;

/// <summary>How a body moves about its pivot, as a function of time.</summary>
/// <param name="Part">The part that asked for it.</param>
/// <param name="Spin">The axis in the island's space, as long as the degrees a second.</param>
/// <param name="Phase">From 0 to 1; keeps copies out of step.</param>
public sealed record Motion(IslandPart Part, Vector3 Spin, float Phase)
{
    private const float SwaySeconds = 3.8f;
    private const float BobSeconds = 2.7f;
    private const float DriftSeconds = 3.2f;

    /// <summary>Whether it leaves its place, so that no fixed shadow would fit it.</summary>
    public bool Travels => Part.Spin is not null || Part.Drift is not null || Part.Hang;

    public static bool IsAskedFor(IslandPart part) => part is not { Spin: null, Drift: null, Sway: 0, Bob: 0, Hang: false };

    public void Pose(Node node, Vector3 pivot, float time)
    {
        if (Part.Drift is { } way)
        {
            float age = Scalar.Repeat(time / DriftSeconds + Phase, 1);
            node.LocalPosition = pivot + new Vector3(way) * age;
            node.LocalScale = new Vector3(float.SinPi(age));
            return;
        }

        node.LocalPosition = pivot + Vector3.UnitY * Part.Bob * Wave(time / BobSeconds);
        node.LocalRotation = Part.Hang
            ? Quaternion.Conjugate(node.Parent!.LocalRotation)
            : Rotations.About(Spin, Spin.Length() * time % 360) * Rotations.About(Vector3.UnitZ, Part.Sway * Wave(time / SwaySeconds));
    }

    private float Wave(float turns) => float.SinPi(2 * (turns + Phase));
}
