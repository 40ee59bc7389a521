/*
 * Turns one event into one line of JSON and appends it to a file of the data folder. Append
 * gathers the parameters, writes them through Write into a memory buffer, and hands the finished
 * text over in a single call.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tenfold.Platform.Analytics;

/// <summary>A file of the data folder with one JSON line for each event.</summary>
internal sealed class EventFile(DataFolder data, string file)
{
    public void Append(string name, params IEnumerable<EventParameter> parameters)
    {
        // Readers disagree about repeated members, so a name that is given twice keeps its last value.
        var values = new OrderedDictionary<string, object>();
        foreach (var parameter in parameters)
        {
            // Overwriting keeps the first position: a=1, b=2, a=3 is written as a=3, b=2.
            values[parameter.Name] = parameter.Value;
        }

        var buffer = new ArrayBufferWriter<byte>();
        // The writer holds output back until it is disposed, so this block must end before the
        // buffer is read.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("name", name);
            writer.WriteStartObject("params");
            foreach (var (key, value) in values)
            {
                Write(writer, key, value);
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        data.AppendLine(file, Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    private static void Write(Utf8JsonWriter writer, string key, object value)
    {
        switch (value)
        {
            case long integer:
                writer.WriteNumber(key, integer);
                break;
            // JSON has no NaN or infinity and WriteNumber throws on them, so they fall through to
            // text such as "NaN".
            case double number when double.IsFinite(number):
                writer.WriteNumber(key, number);
                break;
            default:
                writer.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
