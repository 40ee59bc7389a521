using System.Globalization;
using Tenfold.Game.Analytics;
using Tenfold.Platform.Analytics;

namespace Zelvo;

public enum ParamType
{
    BooleanType,
    StringType,
    IntType,
    FloatType,
}

/// <summary>One typed parameter of an analytics event. A boolean is sent as "true" or "false".</summary>
public sealed class LogParameter
{
    public readonly int order;
    public readonly string? stringValue;
    public readonly bool boolValue;
    public readonly int intValue;
    public readonly float floatValue;
    public readonly string stringKey;
    public readonly ParamType type;

    public LogParameter(ParameterEnum key, string? value, int order = 0) : this(key.ToString(), value, order) { }

    public LogParameter(ParameterEnum key, bool value, int order = 0) : this(key.ToString(), value, order) { }

    public LogParameter(ParameterEnum key, int value, int order = 0) : this(key.ToString(), value, order) { }

    public LogParameter(ParameterEnum key, float value, int order = 0) : this(key.ToString(), value, order) { }

    public LogParameter(string key, string? value, int order = 0) : this(key, false, 0, 0, value, ParamType.StringType) =>
        this.order = order;

    public LogParameter(string key, int value, int order = 0) : this(key, false, value, 0, null, ParamType.IntType) =>
        this.order = order;

    public LogParameter(string key, bool value, int order = 0) : this(key, value, 0, 0, null, ParamType.BooleanType) =>
        this.order = order;

    public LogParameter(string key, float value, int order = 0) : this(key, false, 0, value, null, ParamType.FloatType) =>
        this.order = order;

    /// <exception cref="ArgumentOutOfRangeException">The type is none of the four.</exception>
    public LogParameter(string key, bool boolValue, int intValue, float floatValue, string? stringValue, ParamType type)
    {
        (stringKey, this.boolValue, this.intValue, this.floatValue, this.stringValue, this.type) =
            (key, boolValue, intValue, floatValue, stringValue, type);
        Param = CreateFirebaseParam();
    }

    /// <summary>The form in which the analytics platform receives it.</summary>
    public EventParameter Param { get; }

    /// <summary>For the debug print.</summary>
    public string GetDisplay() => type switch
    {
        ParamType.BooleanType => string.Format(CultureInfo.CurrentCulture, "{0}:Boolean:{1}", stringKey, boolValue),
        ParamType.StringType => stringKey + ":String:" + stringValue,
        ParamType.IntType => string.Format(CultureInfo.CurrentCulture, "{0}:Int:{1}", stringKey, intValue),
        ParamType.FloatType => string.Format(CultureInfo.CurrentCulture, "{0}:Float:{1}", stringKey, floatValue),
        _ => throw OutOfRange(),
    };

    /// <summary>For a line of the on-screen event console.</summary>
    public string GetDisplayMinify() => type switch
    {
        ParamType.BooleanType => string.Format(CultureInfo.CurrentCulture, "{0}:{1}", stringKey, boolValue),
        ParamType.StringType => stringKey + ":" + stringValue,
        ParamType.IntType => string.Format(CultureInfo.CurrentCulture, "{0}:{1}", stringKey, intValue),
        ParamType.FloatType => string.Format(CultureInfo.CurrentCulture, "{0}:{1}", stringKey, floatValue),
        _ => throw OutOfRange(),
    };

    /// <summary>For the attribution copy, whatever the device's culture.</summary>
    public string GetValueAsString() => type switch
    {
        ParamType.BooleanType => boolValue ? "true" : "false",
        ParamType.StringType => stringValue ?? "",
        ParamType.IntType => intValue.ToString(CultureInfo.InvariantCulture),
        ParamType.FloatType => floatValue.ToString(CultureInfo.InvariantCulture),
        _ => throw OutOfRange(),
    };

    public string GetLog() => type + ":" + GetValueAsString();

    private EventParameter CreateFirebaseParam() => type switch
    {
        ParamType.BooleanType => new EventParameter(stringKey, boolValue ? "true" : "false"),
        ParamType.StringType => new EventParameter(stringKey, stringValue),
        ParamType.IntType => new EventParameter(stringKey, (long)intValue),
        ParamType.FloatType => new EventParameter(stringKey, (double)floatValue),
        _ => throw OutOfRange(),
    };

    private ArgumentOutOfRangeException OutOfRange() => new(nameof(type), type, "A parameter is a boolean, a text, an integer or a float.");
}
