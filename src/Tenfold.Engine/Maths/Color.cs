/*
 * Holds a colour as four floats and converts it to and from hex text. Parse and ToString are the
 * two ends of the JSON form, which Converter only passes on. Text keeps 8 bits per channel, so a
 * colour that is written and read back is rounded to steps of 1/255 and clamped to the range 0 to
 * 1.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1. In JSON it is "#RRGGBB" or "#RRGGBBAA".</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are ignored.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Parse(string text)
    {
        if (text is not (['#', ..] and { Length: 7 or 9 }))
            throw new FormatException($"\"{text}\" is not a colour.");

        uint value = uint.Parse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // "#FF800080" gives Hex(0xFF8000) and alpha 128/255, about 0.5; with six digits alpha
        // stays 1.
        return text.Length == 7 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
    }

    /// <summary>
    /// Does not clamp t, so values outside 0 to 1 extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Alpha is multiplied too, so White leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    public sealed class Converter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
