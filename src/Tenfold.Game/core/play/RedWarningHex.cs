/*
 * Shows the low-space warning as a vignette whose alpha is driven by a looping clip. Create builds
 * the hidden image and its rig, and the component then enters itself in RedWarningLose, which
 * switches the glow through Warning.
 */
namespace Tenfold.Game.Core.Play;

/// <summary>A red glow that beats at the screen's edges while space is running out.</summary>
public sealed class RedWarningHex : Component
{
    private const string Beat = "Beat";

    public required RedWarningLose redWarningLose;
    public required Rig warning;
    public required Image red;

    public static RedWarningHex Create(RedWarningLose redWarningLose)
    {
        var red = new Image("fx/vignette") { Place = At.Fill(), Hollow = true, Color = Color.Hex(0xFF3B4E, 0), Active = false };
        red.Attach(new FitShownWidth());
        // The clip ends at the alpha it starts with, 0.25, so the loop has no visible jump.
        var rig = new Rig("Low space")
        {
            Place = At.Fill(),
            Children = [red],
            Clips = [new Clip(Beat, new Track(red, Channel.Alpha, (0, 0.25f), (0.55f, 1), (1.6f, 0.25f)))],
        };
        return rig.Attach(new RedWarningHex { redWarningLose = redWarningLose, warning = rig, red = red });
    }

    /// <summary>
    /// RedWarningLose calls this only when its state changes, so repeated board checks do not
    /// restart the beat.
    /// </summary>
    public void Warning(bool isWarning)
    {
        red.Active = isWarning;
        Helper.SetAlpha(red, isWarning ? 1 : 0);
        if (isWarning)
            warning.Play(Beat, loop: true);
        else
            warning.Stop();
    }

    /// <summary>
    /// Until this has run, a change of IsWarning is stored but shows nothing.
    /// </summary>
    protected override void OnCreate() => redWarningLose.redWarning = this;
}
