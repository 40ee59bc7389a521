/*
 * Runs a routine that sets a uniform scale from the curve, on request or on enabling.
 */
namespace ZelvoSdkUltilities;

/// <summary>Scales its node along a curve, in unscaled time.</summary>
public sealed class ActionScriptScaleIn : SdkActionScript
{
    public float duration = 0.5f;
    public required Curve curve;
    public bool startOnEnable;

    public static Vector3 Create(float f) => new(f);

    public override void StartAction() => StartRoutine(ScaleIn());

    protected override void OnEnable()
    {
        if (startOnEnable)
            StartAction();
    }

    private IEnumerator<Wait> ScaleIn()
    {
        Node.LocalScale = Create(curve.Evaluate(0));
        float elapsed = 0;
        while (elapsed < duration)
        {
            elapsed += Time.UnscaledDelta;
            yield return Wait.NextFrame;
            // Elapsed time has reached the duration by the last step, so the curve is read at 1 or
            // slightly beyond: 0.51 of 0.5 seconds gives 1.02.
            Node.LocalScale = Create(curve.Evaluate(elapsed / duration));
        }
    }
}
