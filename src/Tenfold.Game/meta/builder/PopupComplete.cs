namespace Tenfold.Game.Meta.Builder;

/// <summary>Marks a finished area for a moment, or until it is tapped, and then lets the builder move on.</summary>
public sealed partial class PopupComplete : PopupBase
{
    public required Button tapBtn;

    private Routine? wait;

    protected override void OnCreate() => tapBtn.Clicked += () =>
    {
        if (wait is not { IsRunning: true })
            return;

        wait.Stop();
        Hide(false, false, true);
        Tween.After(this, 0.5f, BuilderRoot.Instance.OnNextArea);
    };

    protected override void OnEnable() => wait = StartRoutine(Helper.WaitAndPerformAction(1.5f, () =>
    {
        Hide(false, false, true);
        BuilderRoot.Instance.OnNextArea();
    }));
}
