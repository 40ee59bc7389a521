/*
 * Holds one event parameter as a key, a type tag and a value, and converts it to the platform's
 * parameter type on demand. The C# type of the value picks the constructor, which sets the tag and
 * fills the matching property while the other value properties keep their defaults. Param goes by
 * the tag to choose the property it sends, so the two must agree.
 */
using Tenfold.Game.Analytics;
using Tenfold.Platform.Analytics;

/// <summary>
/// The older twin of <see cref="Zelvo.LogParameter"/>, still used by the kernel's and the ads service's own events. It sends
/// a boolean as "True" or "False".
/// </summary>
public sealed class LogParameter
{
    /// <summary>
    /// A new member needs a constructor that sets it and a case in Param, which throws for a type
    /// it does not list.
    /// </summary>
    public enum ParamType
    {
        BooleanType,
        StringType,
        IntType,
        FloatType,
    }

    /// <summary>
    /// The enum member's name becomes the reported key, so renaming a member changes what is sent.
    /// </summary>
    public LogParameter(ParameterEnum key, string? value, int order = 0) : this(key.ToString(), value, order) { }

    public LogParameter(ParameterEnum key, bool value, int order = 0) : this(key.ToString(), value, order) { }

    public LogParameter(ParameterEnum key, int value, int order = 0) : this(key.ToString(), value, order) { }

    public LogParameter(ParameterEnum key, float value, int order = 0) : this(key.ToString(), value, order) { }

    public LogParameter(string key, string? value, int order = 0) : this(key, ParamType.StringType, order) => StringValue = value;

    public LogParameter(string key, int value, int order = 0) : this(key, ParamType.IntType, order) => IntValue = value;

    public LogParameter(string key, bool value, int order = 0) : this(key, ParamType.BooleanType, order) => BoolValue = value;

    public LogParameter(string key, float value, int order = 0) : this(key, ParamType.FloatType, order) => FloatValue = value;

    /// <summary>
    /// Private, so that outside code cannot set a tag without going through a constructor that
    /// stores the matching value.
    /// </summary>
    private LogParameter(string key, ParamType type, int order) => (StringKey, Type, Order) = (key, type, order);

    public int Order { get; }

    public string? StringValue { get; }

    public bool BoolValue { get; }

    public int IntValue { get; }

    public float FloatValue { get; }

    public string StringKey { get; }

    public ParamType Type { get; }

    /// <exception cref="ArgumentOutOfRangeException">The type is none of the four.</exception>
    public EventParameter Param => Type switch
    {
        ParamType.BooleanType => new EventParameter(StringKey, BoolValue ? "True" : "False"),
        ParamType.StringType => new EventParameter(StringKey, StringValue),
        ParamType.IntType => new EventParameter(StringKey, (long)IntValue),
        ParamType.FloatType => new EventParameter(StringKey, (double)FloatValue),
        _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, null),
    };
}
