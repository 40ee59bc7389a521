/*
 * Checks rotations, cameras, parenting and anchored rectangles, either by reaching one value in
 * two ways or against positions worked out by hand. Tests that need nodes build their own TestRun
 * and dispose it at the end.
 */
using CsCheck;

namespace Tenfold.Tests.Engine.Maths;

public sealed class SpaceTests
{
    [Fact]
    public void Euler_angles_describe_the_rotation_they_were_read_from() =>
        Gen.Int[-24, 24].Array[3].Sample(steps =>
        {
            // Steps of 15 degrees from -360 to 360 often land on exactly 90, where two of the
            // angles turn about the same axis and cannot be told apart. The test therefore
            // compares rotations, not angles.
            var rotation = Rotations.Euler(steps[0] * 15, steps[1] * 15, steps[2] * 15);
            // A quaternion and its negative are the same rotation, so the sign of the dot product
            // is dropped.
            return MathF.Abs(Quaternion.Dot(rotation, Rotations.Euler(rotation.ToEuler()))) > 0.9999f;
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_agrees_with_its_matrices_and_with_its_own_inverse(bool orthographic)
    {
        using var t = new TestRun();
        var camera = t.Add(new Camera { Orthographic = orthographic, LocalEuler = new Vector3(-25, 0, 0), LocalPosition = new Vector3(1, -4, -9) });
        var point = new Vector3(2, 1, -0.5f);

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewMatrix * camera.ProjectionMatrix);

        AssertNear(new Vector3(0, float.SinPi(25 / 180f), float.CosPi(25 / 180f)), camera.Forward);
        AssertNear(point, camera.ScreenToWorld(screen));
        // Screen positions from 0 to Screen.Size are stretched to -1 to 1, the range of clip
        // coordinates after division by W.
        AssertNear((screen.XY() / Screen.Size * 2 - Vector2.One).WithZ(0), new Vector3(clip.X, clip.Y, 0) / clip.W);
    }

    [Fact]
    public void A_node_keeps_its_world_placement_under_a_new_parent_and_then_follows_it()
    {
        using var t = new TestRun();
        var parent = t.Add(new Node { LocalPosition = new Vector3(1, 2, 3), LocalEuler = new Vector3(90, 0, 60), LocalScale = new Vector3(2) });
        var node = t.Add(new Node { LocalPosition = new Vector3(5, 0, 0) });

        node.SetParent(parent);
        parent.LocalPosition += Vector3.UnitY;

        // Taking the parent must leave the node at (5, 0, 0) in spite of the parent's turn and
        // scale, so only the later step of 1 along Y shows.
        AssertNear(new Vector3(5, 1, 0), node.Position);
        AssertNear(Vector3.UnitZ, node.Forward);
        AssertNear(Vector3.One, node.WorldScale);
    }

    [Fact]
    public void Anchored_rectangles_follow_a_parent_that_is_resized()
    {
        using var t = new TestRun();
        var corner = new RectNode { Place = At.TopRight(50, 30, 10, 10) };
        var bar = new RectNode { Place = At.BottomBar(200), Children = [new RectNode { Place = At.Fill(20), Children = [corner] }] };
        t.Add(new Canvas("Canvas", 0) { Children = [bar] });
        // The fill leaves 20 on each side of the 200 high bar, so its top right corner is at
        // (1060, 180). The centre lies 50 to the left and 30 below. At a height of 300 the same
        // sum gives 280 - 30 = 250.
        Assert.Equal(new Vector2(1010, 150), corner.ScreenCentre);

        bar.SizeDelta = new Vector2(0, 300);

        Assert.Equal(new Vector2(1010, 250), corner.ScreenCentre);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");
}
