/*
 * Sets the fill to current divided by Target, so 7 of 50 fills 0.14, without a tween.
 */
namespace Tenfold.Game.Screens.Scripts;

/// <summary>Progress as an image's fill.</summary>
public sealed class ProgressScriptImage : ProgressScript
{
    public required Image image;

    public override void SetTo(int current) => image.FillAmount = (float)current / Target;

    public override void TweenTo(int current) => SetTo(current);
}
