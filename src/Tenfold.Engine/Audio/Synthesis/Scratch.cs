namespace Tenfold.Engine.Audio.Synthesis;

/// <summary>A buffer used over and over. An island's music would otherwise leave tens of megabytes of large arrays to collect.</summary>
internal sealed class Scratch
{
    private float[] buffer = [];

    /// <summary>Silence, which is the caller's until the next call.</summary>
    public Span<float> Take(int length)
    {
        if (buffer.Length < length)
        {
            buffer = new float[length];
        }

        Span<float> taken = buffer.AsSpan(0, length);
        taken.Clear();
        return taken;
    }
}
