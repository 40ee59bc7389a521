namespace ZelvoSdkUltilities;

/// <summary>Stops game time while it is shown.</summary>
public sealed class StopTime : Component
{
    private float _last;

    protected override void OnEnable() => (_last, Time.Scale) = (Time.Scale, 0);

    protected override void OnDisable() => Time.Scale = _last;
}
