namespace ZelvoSdkUltilities;

/// <summary>Spins its node, in unscaled time.</summary>
public sealed class RotateScriptSmooth : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotateVector = new(0, 0, 120);

    protected override void OnUpdate() => Node.LocalEuler += rotateVector * Time.UnscaledDelta;
}

/// <summary>Turns its node in steps, in real time.</summary>
public sealed class RotateScriptSnap : Component
{
    public float time = 0.1f;
    public float angle = -45;

    private Routine? turning;

    protected override void OnEnable() => turning = StartRoutine(Turn());

    protected override void OnDisable() => turning?.Stop();

    private IEnumerator<Wait> Turn()
    {
        while (true)
        {
            yield return Wait.RealSeconds(time);
            Node.LocalEuler += new Vector3(0, 0, angle);
        }
    }
}
