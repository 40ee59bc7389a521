namespace Tenfold.Game.Core.Foundations;

/// <summary>A whole number with a real one, such as a cool-down's key and its seconds.</summary>
public sealed class IntFloat
{
    public int value;
    public float value2;

    public IntFloat()
    {
    }

    public IntFloat(int value, float value2) => (this.value, this.value2) = (value, value2);

    /// <summary>A pair has no sound.</summary>
    public void PlaySound()
    {
    }
}
