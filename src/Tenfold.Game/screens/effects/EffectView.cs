namespace Tenfold.Game.Screens.Effects;

/// <summary>Hides its node a while after it becomes active.</summary>
public sealed class EffectView : Component
{
    /// <summary>In seconds; with 0 or less the node stays.</summary>
    public float destroyAfter = 1;

    public void Return() => Node.Active = false;

    protected override void OnEnable()
    {
        if (destroyAfter > 0)
            StartRoutine(ReturnLater());
    }

    private IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.Seconds(destroyAfter);
        Return();
    }
}
