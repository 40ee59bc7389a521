namespace Tenfold.Game.Core.Play;

/// <summary>Whether the board is nearly full.</summary>
public sealed class RedWarningLose
{
    /// <summary>The overlay enters itself here.</summary>
    public RedWarningHex? redWarning;

    /// <summary>The warning is on with this many free slots or fewer.</summary>
    public int hexToWarning;

    public bool IsWarning
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            redWarning?.Warning(value);
        }
    }

    public void CheckWarningHex(int hexEmpty) => IsWarning = hexEmpty <= hexToWarning;
}
