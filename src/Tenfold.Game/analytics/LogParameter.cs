/*
 * Wraps an event parameter whose key is the enum member's name, so renaming a member renames what
 * is sent.
 */
using Tenfold.Game.Analytics;
using Tenfold.Platform.Analytics;

// PENDING
public sealed class LogParameter
{
    public LogParameter(ParameterEnum key, string value) => Param = new EventParameter(key.ToString(), value);

    public LogParameter(ParameterEnum key, int value) => Param = new EventParameter(key.ToString(), value);

    public EventParameter Param { get; }
}
