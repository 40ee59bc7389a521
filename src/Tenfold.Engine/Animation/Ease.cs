/*
 * Bends a tween's linear progress into a named curve. Apply splits an ease into family and member
 * by arithmetic on the enum, then derives the result from In, which holds one formula per family.
 */
namespace Tenfold.Engine.Animation;

/// <summary>
/// After Linear, each family must stay a run of in, out, in-out, since Apply counts on it.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The named eases. Each family is one "in" function; its other two members are mirrored from that.</summary>
public static class Eases
{
    private const int FamilySize = 3;
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t)
    {
        // The ends are exact here; InExpo's formula would give about 0.001 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Scalar.Clamp01(t);

        // OutQuad is 4 past InSine: 4 % 3 = 1, and one step back is InQuad.
        int member = (ease - Ease.InSine) % FamilySize;
        var family = ease - member;
        return member switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => float.Exp2(10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => -float.Exp2(10 * t - 10) * float.SinPi((10 * t - 10.75f) * 2 / 3),
        _ => 1 - Bounce(2.75f * (1 - t)),
    };

    /// <summary>
    /// The arcs meet at height 1 where x is 1, 2 and 2.5.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
