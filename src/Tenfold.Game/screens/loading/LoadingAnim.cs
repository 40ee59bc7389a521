/*
 * Builds a rig around the logo with two clips and plays them in turn whenever the component is
 * enabled. Create attaches the component to the same rig that it drives.
 */
namespace Tenfold.Game.Screens.Loading;

/// <summary>The logo: it drops in once, and then floats.</summary>
public sealed class LoadingAnim : Component
{
    /// <summary>
    /// The clips are made and played under these names, so both uses must agree.
    /// </summary>
    private const string Entrance = "animation";
    private const string Afloat = "animation2";

    public required Rig anim;

    public static LoadingAnim Create()
    {
        var logo = new Image("brand/logo");
        var rig = new Rig("Logo")
        {
            Place = At.Top(0, 430, 900, 460),
            Children = [logo],
            Clips =
            [
                new Clip(
                    Entrance,
                    new Track(logo, Channel.Y, (0, 160), (0.3f, -18), (0.5f, 6), (0.65f, 0)),
                    new Track(logo, Channel.Scale, (0, 0.6f), (0.3f, 1.06f), (0.5f, 0.98f), (0.65f, 1)),
                    new Track(logo, Channel.Alpha, (0, 0), (0.15f, 1))),
                new Clip(
                    Afloat,
                    new Track(logo, Channel.Y, (0, 0), (1.2f, 14), (2.4f, 0)),
                    new Track(logo, Channel.Angle, (0, 0), (0.6f, 0.8f), (1.8f, -0.8f), (2.4f, 0))),
            ],
        };
        return rig.Attach(new LoadingAnim { anim = rig });
    }

    /// <summary>
    /// Each enabling starts again with the entrance. It ends at height 0 and full scale, where the
    /// floating clip begins, so the change does not show.
    /// </summary>
    protected override void OnEnable()
    {
        anim.Play(Entrance);
        anim.Queue(Afloat, loop: true);
    }

    protected override void OnDisable() => anim.Stop();
}
