namespace Tenfold.Game.Screens.Scripts;

/// <summary>Progress as "7/50".</summary>
public sealed class ProgressScriptText : ProgressScript
{
    private const float CountSeconds = 0.8f;

    public required Label tmp;
    public Tween? tween;

    public override void SetTo(int current) => tmp.Text = $"{current}/{Target}";

    /// <summary>Counts on from the number that is shown, and keeps whatever the label shows after the stroke.</summary>
    public override void TweenTo(int current)
    {
        tween?.Kill();
        string[] parts = tmp.Text.Split('/');
        int shown = int.Parse(parts[0]);
        string target = parts[1];
        tween = Tween.Value(tmp, shown, current, CountSeconds, value => tmp.Text = $"{(int)MathF.Round(value)}/{target}");
    }
}
