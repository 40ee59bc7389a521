using System.Text.Json;
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Stores;

namespace Tenfold.Game.Meta.Builder;

/// <summary>The builder's own saved state: the bricks placed in each area, and those in stock.</summary>
public class BuilderPlayerData
{
    private const string FilePath = "BuilderPlayerData.json";

    public int[] stages = [];
    public IntegerSerializableDictionary stocks = new();

    /// <summary>Finished areas whose gift has not been taken, so that quitting while one is celebrated loses no gift.</summary>
    public List<int> giftsDue = [];

    public BuilderPlayerData()
    {
    }

    public BuilderPlayerData(ArrayInt[] targets) => stages = new int[targets.Length];

    public static T Load<T>(T whenNew) where T : BuilderPlayerData, new()
    {
        (string Text, RecordRepairs Repairs)? read = null;
        var record = Run.Current.Data.Load(FilePath, text =>
        {
            var repairs = new RecordRepairs("builder's record");
            var parsed = Parse<T>(text, repairs);
            read = parsed is null ? read : (text, repairs);
            return parsed;
        }) ?? whenNew;
        record.Validate();
        if (read is ({ } mended, { Any: true } repairs))
        {
            repairs.WriteToLog();
            Run.Current.Data.SetAside(FilePath, mended);
            Run.Current.Data.KeepLastGoodCopy(FilePath);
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
    public void FitTo(ArrayInt[] targets)
    {
        Array.Resize(ref stages, Math.Max(stages.Length, targets.Length));
        foreach (var (i, target) in targets.Index())
            stages[i] = Math.Clamp(stages[i], 0, target.Sum());

        int allBricks = targets.Sum(target => target.Sum());
        foreach (int key in stocks.keys)
            stocks[key] = Math.Clamp(stocks[key], 0, allBricks);

        giftsDue = [.. giftsDue.Distinct().Where(area => area >= 0 && area < targets.Length && IsFinished(area, targets[area]))];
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

    /// <summary>Field by field: a list that is no list reads as empty, and an entry that is no number as 0.</summary>
    private static T? Parse<T>(string text, RecordRepairs repairs) where T : BuilderPlayerData, new()
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject json)
                return null;

            var stocks = json["stocks"] as JsonObject;
            if (json.ContainsKey("stocks") && stocks is null)
                repairs.Note("stocks", "is no record and takes its fresh value");
            var record = new T { stages = NumbersOf(json, "stages", repairs), giftsDue = [.. NumbersOf(json, "giftsDue", repairs)] };
            foreach (var (key, amount) in NumbersOf(stocks, "stocks.keys", repairs).Zip(NumbersOf(stocks, "stocks.items", repairs)))
                record.stocks[key] = amount;
            return record;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static int[] NumbersOf(JsonObject? json, string field, RecordRepairs repairs)
    {
        string name = field[(field.LastIndexOf('.') + 1)..];
        var node = json?[name];
        if (node is null)
        {
            if (json?.ContainsKey(name) == true)
                repairs.Note(field, "is null and takes its fresh value");
            return [];
        }

        if (node is not JsonArray list)
        {
            repairs.Note(field, "is no list and takes its fresh value");
            return [];
        }

        return [.. list.Select((number, i) => NumberAt(number, $"{field}[{i}]", repairs))];
    }

    private static int NumberAt(JsonNode? number, string field, RecordRepairs repairs)
    {
        // Any number is taken, as it always was: the areas' targets bound it afterwards.
        if (number is JsonValue value && value.TryGetValue(out double read))
            return int.CreateSaturating(read);

        repairs.Note(field, "is no number and takes its fresh value, 0");
        return 0;
    }

    private static JsonArray ArrayOf(IEnumerable<int> numbers) => [.. numbers.Select(number => (JsonNode)number)];
}
