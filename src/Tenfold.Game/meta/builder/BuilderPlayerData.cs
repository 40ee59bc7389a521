using System.Text.Json;
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Stores;

namespace Tenfold.Game.Meta.Builder;

/// <summary>The builder's own saved state: the bricks placed in each area, and those in stock.</summary>
public class BuilderPlayerData
{
    private const string FilePath = "BuilderPlayerData.json";
    private const string Name = "builder's record";

    public int[] stages = [];
    public IntegerSerializableDictionary stocks = new();

    /// <summary>Finished areas whose gift has not been taken, so that quitting while one is celebrated loses no gift.</summary>
    public List<int> giftsDue = [];

    public BuilderPlayerData()
    {
    }

    public BuilderPlayerData(ArrayInt[] targets) => stages = new int[targets.Length];

    /// <summary>
    /// The stored record, fitted to the areas, or <paramref name="whenNew"/> when there is none that reads. A damaged field
    /// or entry takes its value from the file's last good copy where that holds it; a record that needed mending is kept
    /// aside as it was, replaced by the mended one, and the last good copy is spared by that save.
    /// </summary>
    public static T Load<T>(T whenNew, ArrayInt[] targets) where T : BuilderPlayerData, new()
    {
        var data = Run.Current.Data;
        string? lastGood = data.LastGoodCopy(FilePath);
        (string Text, RecordRepairs Repairs)? read = null;
        var record = data.Load(FilePath, text =>
        {
            var repairs = new RecordRepairs(Name, text == lastGood ? null : lastGood);
            var parsed = Parse<T>(text, repairs);
            read = parsed is null ? read : (text, repairs);
            return parsed;
        }) ?? whenNew;
        record.Validate();
        var mended = read?.Repairs ?? new RecordRepairs(Name);
        record.FitTo(targets, mended);
        if (mended.Any)
        {
            mended.WriteToLog();
            if (read is { Text: var text })
                data.SetAside(FilePath, text);
            data.KeepLastGoodCopy(FilePath);
            record.Save();
        }

        return record;
    }

    public static void DeleteFile() => Run.Current.Data.Delete(FilePath);

    public virtual void Validate()
    {
        stocks ??= new();
        giftsDue ??= [];
    }

    /// <summary>Adds missing areas and brings every number within what the areas allow. Surplus areas stay as they are.</summary>
    private void FitTo(ArrayInt[] targets, RecordRepairs repairs)
    {
        Array.Resize(ref stages, Math.Max(stages.Length, targets.Length));
        foreach (var (i, target) in targets.Index())
            stages[i] = repairs.Clamp(stages[i], 0, target.Sum(), $"stages[{i}]");

        int allBricks = targets.Sum(target => target.Sum());
        foreach (var (i, key) in stocks.keys.ToList().Index())
            stocks[key] = repairs.Clamp(stocks[key], 0, allBricks, $"stocks.items[{i}]");

        giftsDue = repairs.Entries(giftsDue, nameof(giftsDue), RecordJson.Default.Int32, (area, due) =>
            area >= 0 && area < targets.Length && IsFinished(area, targets[area]) && !due.Contains(area)
                ? null
                : $"names area {area}, which is no finished area or has its gift due already");
    }

    public void Save()
    {
        Log.Info("SaveBuilderPlayerData");
        var record = new JsonObject
        {
            ["stages"] = ArrayOf(stages),
            ["stocks"] = new JsonObject { ["keys"] = ArrayOf(stocks.keys), ["items"] = ArrayOf(stocks.items) },
        };
        if (giftsDue.Count > 0)
            record["giftsDue"] = ArrayOf(giftsDue);
        Run.Current.Data.Save(FilePath, record.ToJsonString());
    }

    private bool IsFinished(int area, ArrayInt target) => target.values.Length > 0 && stages[area] >= target.Sum();

    /// <summary>Field by field: what is missing, named twice or no list, and an entry that is no whole number, is mended.</summary>
    private static T? Parse<T>(string text, RecordRepairs repairs) where T : BuilderPlayerData, new()
    {
        var twice = new HashSet<string>();
        if (LenientJson.Parse(text, repairs, twice) is not JsonObject json)
            return null;

        var reading = new Reading(json, twice, repairs);
        var stocks = reading.Member("stocks", static node => node is JsonObject) as JsonObject;
        // The gifts are written only while one is due, so a file without them has none.
        var record = new T { stages = reading.Numbers("stages"), giftsDue = [.. reading.Numbers("giftsDue", whenMissing: false)] };
        foreach (var (key, amount) in reading.Numbers("stocks.keys", stocks).Zip(reading.Numbers("stocks.items", stocks)))
            record.stocks[key] = amount;
        return record;
    }

    /// <summary>One reading of the file, and the last good copy that stands in for its damaged fields.</summary>
    private sealed class Reading(JsonObject json, HashSet<string> twice, RecordRepairs repairs)
    {
        public JsonNode? Member(string field, Func<JsonNode?, bool> fits, JsonObject? parent = null, bool whenMissing = true)
        {
            string name = field[(field.LastIndexOf('.') + 1)..];
            parent ??= field.Contains('.') ? null : json;
            bool present = parent is not null && parent.TryGetPropertyValue(name, out _);
            var value = parent?[name];
            if (present && !twice.Contains(field) && fits(value))
                return value;

            bool fromLastGood = (present || whenMissing) && repairs.HasLastGood(field, out var good) && fits(good);
            string what = !present ? "is missing" : twice.Contains(field) ? "is named twice" : $"is no {(name == "stocks" ? "record" : "list")}";
            if (fromLastGood)
            {
                var kept = repairs.LastGoodAt(field);
                repairs.Note(field, $"{what} and {RecordRepairs.FromLastGoodCopy}, {RecordRepairs.Shorten(kept?.ToJsonString() ?? "null")}");
                return kept;
            }

            if (present && fits(value))
                repairs.Note(field, $"{what} and keeps its last value");
            else if (present)
                repairs.NoteFresh(field, $"{what} and takes its fresh value");
            return present && fits(value) ? value : null;
        }

        public int[] Numbers(string field, JsonObject? parent = null, bool whenMissing = true)
        {
            if (Member(field, static node => node is JsonArray, parent, whenMissing) is not JsonArray list)
                return [];

            return [.. list.Select((number, i) => NumberAt(number, $"{field}[{i}]"))];
        }

        private int NumberAt(JsonNode? number, string field)
        {
            // Any whole number is taken, as it always was: the areas' targets bound it afterwards, from the nearest that 32
            // bits hold.
            if (WholeNumber(number) is { } read)
            {
                if (read is < int.MinValue or > int.MaxValue)
                    repairs.Note(field, $"is {read:0}, beyond what 32 bits hold");
                return int.CreateSaturating(read);
            }

            if (WholeNumber(repairs.LastGoodAt(field)) is { } copied && int.CreateSaturating(copied) is var kept)
            {
                repairs.Note(field, $"is no whole number and {RecordRepairs.FromLastGoodCopy}, {kept}");
                return kept;
            }

            repairs.NoteFresh(field, "is no whole number and takes its fresh value, 0");
            return 0;
        }

        private static double? WholeNumber(JsonNode? number) =>
            number is JsonValue value && value.GetValueKind() == System.Text.Json.JsonValueKind.Number && value.TryGetValue(out double read) && double.IsInteger(read)
                ? read
                : null;
    }

    private static JsonArray ArrayOf(IEnumerable<int> numbers) => [.. numbers.Select(number => (JsonNode)number)];
}
