namespace Tenfold.Game.Meta.Builder;

/// <summary>A progress bar that writes its percentage across itself.</summary>
public sealed class AreaProgressBar(Sprite? icon = null) : ProgressBar(Tone.Green, icon)
{
    private int percent = -1;

    /// <summary>Another bar, whose progress this one repeats.</summary>
    public Slider? Follows { get; init; }

    protected override void OnLateUpdate()
    {
        if (Follows is not null)
            (Max, Value) = (Follows.Max, Follows.Value);

        int now = Max > 0 ? (int)(Value * 100 / Max) : 0;
        if (now != percent)
            Label.Text = $"{percent = now}%";
    }
}
