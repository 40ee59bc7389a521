namespace Tenfold.Engine.Animation;

/// <summary>What a track moves. X, Y and Angle add to a bone's rest pose; the others multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>One channel of one bone over a clip's time, in seconds.</summary>
public sealed record Track(RectNode Bone, Channel Channel, Curve Curve)
{
    /// <summary>A track that eases from key to key.</summary>
    public Track(RectNode bone, Channel channel, params (float Time, float Value)[] keys) : this(bone, channel, Curve.Smooth(keys))
    {
    }
}

/// <summary>A named movement of a <see cref="Rig"/>, as long as its longest track.</summary>
public sealed record Clip(string Name, params Track[] Tracks)
{
    public float Duration { get; } = Tracks.Max(track => track.Curve.Duration);
}
