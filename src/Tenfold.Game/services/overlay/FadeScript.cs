namespace Tenfold.Game.Services.Overlay;

/// <summary>Pulses the transparency of a loading visual between two values while it is shown.</summary>
public sealed class FadeScript : Component
{
    public required RectNode img;
    public float delay;
    public float time = 1;
    public Vector2 fromTo = new(0.1f, 1);

    /// <summary>The rests after a pass forward and after a pass back, in real seconds.</summary>
    public Vector2 delayEach = new(0.2f, 0.2f);

    protected override void OnEnable() => StartRoutine(Pulse());

    private IEnumerator<Wait> Pulse()
    {
        img.Alpha = 0;
        yield return Wait.RealSeconds(delay);
        if (time <= 0)
            yield break;

        bool forward = true;
        float t = 0;
        while (true)
        {
            t += Time.Delta;
            if (t >= time)
            {
                t -= time;
                forward = !forward;
                yield return Wait.RealSeconds(forward ? delayEach.Y : delayEach.X);
            }

            float a = forward ? t / time : 1 - t / time;
            img.Alpha = fromTo.X + (fromTo.Y - fromTo.X) * Math.Clamp(a, 0, 1);
            yield return Wait.NextFrame;
        }
    }
}
