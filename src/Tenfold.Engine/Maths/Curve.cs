namespace Tenfold.Engine.Maths;

/// <summary>A value over time, through keys in time order. Outside its keys it keeps the nearest key's value.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth) => (this.keys, this.smooth) = (keys, smooth);

    public float Duration => keys[^1].Time;

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Flat tangents: the value comes to rest at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            float t = Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, smooth ? t * t * (3 - 2 * t) : t);
        }

        return keys[^1].Value;
    }
}
