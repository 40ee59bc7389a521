namespace Tenfold.Game.Screens.Scripts;

/// <summary>Progress as a whole percentage, rounded towards zero.</summary>
public sealed class ProgressScriptPercent : ProgressScript
{
    public required Label tmp;

    // In whole numbers, since 53 of 100 would come to 52.999 as a float.
    public override void SetTo(int current) => tmp.Text = $"{(Target == 0 ? 0 : current * 100L / Target)}%";

    public override void TweenTo(int current) => SetTo(current);
}
