namespace Tenfold.Game.Screens.Widgets;

/// <summary>Gives a plain button a sound and a squeeze when it is pressed.</summary>
public sealed class ClickedButton : Component, IPressHandler
{
    public bool canScale = true;
    public Vector3 hoverScale = new(1.2f);
    public Vector3 clickScale = new(0.8f);
    public float duration = 0.09f;
    public float currentScale;
    public KeySound eSoundClick = KeySound.None;

    /// <summary>A button that was created while it was still scaled to nothing rests at full size.</summary>
    private float RestingScale => currentScale == 0 ? 1 : currentScale;

    public void OnPress(PointerEvent pointer)
    {
        if (eSoundClick != KeySound.None)
            SoundManager.Instance.PlaySound(eSoundClick);
        if (canScale)
            Node.ScaleTo(clickScale * RestingScale, duration);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (canScale)
            Node.ScaleTo(RestingScale, duration);
    }

    protected override void OnCreate() => currentScale = Node.LocalScale.X;
}
