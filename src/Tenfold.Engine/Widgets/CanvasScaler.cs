namespace Tenfold.Engine.Widgets;

/// <summary>Scales the rectangle that it is on, so that a layout made for one screen covers another.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; init; } = Screen.Portrait;

    /// <summary>At 0 the reference's width fills the screen's; at 1 its height does.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Fit();
        }
    }

    protected override void OnEnable() => Fit();

    private void Fit()
    {
        var ratios = Screen.Size / ReferenceSize;
        float scale = MathF.Pow(ratios.X, 1 - Match) * MathF.Pow(ratios.Y, Match);
        var rect = (RectNode)Node;
        (rect.LocalScale, rect.Size) = (new Vector3(scale), Screen.Size / scale);
    }
}
