using System.Globalization;

namespace Tenfold.Platform.RemoteConfig;

/// <summary>A remote value is a text. Each other reading is null when the text does not spell one.</summary>
public readonly record struct RemoteValue(string StringValue)
{
    public long? LongValue => long.TryParse(StringValue, CultureInfo.InvariantCulture, out long value) ? value : WholeDouble;

    public double? DoubleValue =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value)
            ? value
            : null;

    public bool? BooleanValue => StringValue.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => null,
    };

    private long? WholeDouble => DoubleValue is { } value && value == (long)value ? (long)value : null;
}
