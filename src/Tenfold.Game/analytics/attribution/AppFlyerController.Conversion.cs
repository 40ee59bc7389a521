/*
 * Turns conversion JSON into what HandleConversion sends. ParseObject reads the text, Candidates
 * picks the event's parameters, and Properties picks the user properties, which are compared with
 * the set that LoadProperties brings back. Util makes the id that CustomerUserId stores.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tenfold.Platform;

namespace Tenfold.Game.Analytics;

// How conversion data is read: which members become parameters of the event, and which become user properties.
public sealed partial class AppFlyerController
{
    /// <summary>
    /// Null stands for malformed JSON and also for valid JSON that isn't an object, such as an
    /// array.
    /// </summary>
    private static JsonObject? ParseObject(string text)
    {
        try
        {
            return OutsideJson.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A JSON boolean reads True or False, a number its digits, a string itself.</summary>
    private static string ValueText(JsonNode? value) => value switch
    {
        null => "null",
        JsonValue plain when plain.TryGetValue(out bool flag) => flag ? "True" : "False",
        JsonValue plain when plain.TryGetValue(out string? text) => text,
        _ => value.ToJsonString(),
    };

    /// <summary>
    /// Nulls and texts over 100 chars go first, so they use up none of the 25 places. The sort is
    /// stable, so members of equal priority keep the data's order.
    /// </summary>
    private static IEnumerable<(string Name, string Text)> Candidates(JsonObject data) => data
        .Where(member => member.Value is not null)
        .Select(member => (Name: member.Key, Text: ValueText(member.Value)))
        .Where(member => member.Text.Length <= MaxValueLength)
        .OrderBy(member => GetPrior(member.Name))
        .Take(MaxParameters);

    /// <summary>
    /// Entries follow the order of the data, not that of _updateProperty. A JSON null is kept here,
    /// as the text "null".
    /// </summary>
    private static DictStringString2 Properties(JsonObject data)
    {
        var properties = new DictStringString2();
        foreach (var (name, value) in data.Where(member => _updateProperty.Contains(member.Key)))
            properties.Set(name, ValueText(value));
        // The id under af_c_id stands in when campaign_id is absent, and keeps its own name.
        if (!data.ContainsKey("campaign_id") && data.TryGetPropertyValue("af_c_id", out var campaignId))
            properties.Set("af_c_id", ValueText(campaignId));
        return properties;
    }

    /// <summary>
    /// Null means nothing stored or nothing readable; the caller then treats the properties as new.
    /// </summary>
    private static DictStringString2? LoadProperties()
    {
        string text = Prefs.GetString(LastPropertiesKey);
        if (text.Length == 0)
            return null;

        try
        {
            return JsonSerializer.Deserialize(text, AnalyticsJson.Default.DictStringString2);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Makes the customer user id: milliseconds since 1970, a dash, and 24 letters and digits.</summary>
    public static class Util
    {
        public const string AUTO_ID_ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        public const int AUTO_ID_LENGTH = 24;

        private static readonly RunLocal<Random> rand = new(Rng.Fork);

        public static string _AutoId() =>
            new([.. Enumerable.Range(0, AUTO_ID_LENGTH).Select(_ => AUTO_ID_ALPHABET[rand.Value.Next(AUTO_ID_ALPHABET.Length)])]);

        /// <summary>
        /// With a 13-digit time the id has 13 + 1 + 24 = 38 characters. The invariant culture keeps
        /// the number's form the same on every device.
        /// </summary>
        public static string generateZelvoARMUserID() =>
            DeviceClock.UtcNow.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture) + "-" + _AutoId();
    }
}
