/*
 * Evaluate blends the two colour keys around a time, then replaces the alpha with that of the
 * Alpha curve, so alpha in the colour keys has no effect. Keys must be in time order.
 */
namespace Tenfold.Engine.Maths;

/// <summary>A colour over a span from 0 to 1, with its opacity keyed apart.</summary>
public sealed record Gradient(IReadOnlyList<(float Time, Color Color)> ColorKeys, Curve Alpha)
{
    public static Gradient FadeOut(Color color) => new([(0, color), (1, color)], Curve.Linear((0, color.A), (1, 0)));

    public Color Evaluate(float time)
    {
        // The answer when the loop finds no later key: white without keys, otherwise the last
        // colour.
        var color = ColorKeys.Count == 0 ? Color.White : ColorKeys[^1].Color;
        for (int i = 1; i < ColorKeys.Count; i++)
        {
            if (time >= ColorKeys[i].Time)
                continue;

            var (from, to) = (ColorKeys[i - 1], ColorKeys[i]);
            color = Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Time, to.Time, time));
            break;
        }

        return color.WithAlpha(Alpha.Evaluate(time));
    }
}
