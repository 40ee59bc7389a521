namespace Tenfold.Platform.Analytics;

/// <summary>A named text, integer or double of an event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    public object Value { get; }
}
