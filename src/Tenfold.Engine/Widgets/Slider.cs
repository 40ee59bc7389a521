namespace Tenfold.Engine.Widgets;

/// <summary>A number between two limits, shown by a fill and a handle, and set by pressing or dragging along its width.</summary>
public class Slider : RectNode, IPressHandler, IDragHandler
{
    private float value;

    public Slider() => Pointer = PointerMode.Stop;

    /// <summary>Raised at every change, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set => Configure(ref field, value); }

    public float Max { get; set => Configure(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Configure(ref field, value); }

    public Image? Fill { get; set => Configure(ref field, value); }

    /// <summary>Its anchors travel across its parent.</summary>
    public RectNode? Handle { get; set => Configure(ref field, value); }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Fraction { get => Scalar.InverseLerp(Min, Max, value); set => Value = float.Lerp(Min, Max, value); }

    public void SetSilently(float wanted)
    {
        wanted = float.IsNaN(wanted) ? Min : wanted;
        value = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));
        Fill?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectNode ?? this;
        if (InteractableInHierarchy)
            Fraction = Scalar.InverseLerp(track.Rect.X, track.Rect.Right, track.ToLocal(pointer.Position.WithZ(0)).X);
    }

    private void Configure<T>(ref T setting, T wanted)
    {
        setting = wanted;
        Value = value;
    }
}
