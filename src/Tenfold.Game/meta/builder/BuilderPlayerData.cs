using System.Text.Json;
using System.Text.Json.Nodes;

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
        var record = Run.Current.Data.Load(FilePath, Parse<T>) ?? whenNew;
        record.Validate();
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

    private static T? Parse<T>(string text) where T : BuilderPlayerData, new()
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject json)
                return null;

            var record = new T { stages = NumbersOf(json["stages"]), giftsDue = [.. NumbersOf(json["giftsDue"])] };
            foreach (var (key, amount) in NumbersOf(json["stocks"]?["keys"]).Zip(NumbersOf(json["stocks"]?["items"])))
                record.stocks[key] = amount;
            return record;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static int[] NumbersOf(JsonNode? array) =>
        [.. array?.AsArray().Select(number => int.CreateSaturating(number?.GetValue<double>() ?? 0)) ?? []];

    private static JsonArray ArrayOf(IEnumerable<int> numbers) => [.. numbers.Select(number => (JsonNode)number)];
}
