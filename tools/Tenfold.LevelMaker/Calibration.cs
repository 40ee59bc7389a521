using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tenfold.LevelMaker;

/// <summary>
/// What measurement taught about each generated level: the slots of room that it needs beyond what its plan
/// estimates, to be won as often as planned. Kept beside the generator, so that the same seed writes the same levels.
/// </summary>
public sealed class Calibration
{
    public static readonly string ShippedFile = Path.Combine("tools", "Tenfold.LevelMaker", "ease.json");

    // A measured share this far from the plan is more than ten runs' chance.
    private const double Tolerance = 0.2;
    private const int LargestStep = 3;

    private readonly SortedDictionary<int, int> ease = [];

    public int this[int level] => ease.GetValueOrDefault(level);

    public static Calibration Load(string path)
    {
        var calibration = new Calibration();
        if (File.Exists(path))
        {
            foreach (var (level, slots) in JsonSerializer.Deserialize<Dictionary<int, int>>(File.ReadAllText(path))!)
                calibration.ease[level] = slots;
        }

        return calibration;
    }

    public void Save(string path) =>
        File.WriteAllText(path, JsonSerializer.Serialize(ease.Where(entry => entry.Value != 0).ToDictionary(), new JsonSerializerOptions { WriteIndented = true }) + "\n");

    /// <summary>Moves each level that the greedy bot won too often or too rarely by the room that should make up for it.</summary>
    /// <param name="measured">The lines of the playtest tool's <c>levels</c> verb.</param>
    /// <returns>How many levels moved.</returns>
    public int Learn(IEnumerable<string> measured)
    {
        int moved = 0;
        foreach (var line in measured.Where(line => line.StartsWith('{')).Select(line => JsonNode.Parse(line)!))
        {
            int level = (int)line["level"]!;
            if (level < LevelReview.FirstGenerated)
                continue;

            double planned = LevelPlan.For(level).Wins, won = (double)line["wins"]! / (int)line["runs"]!;
            if (Math.Abs(won - planned) <= Tolerance && won > 0)
                continue;

            double odds = Math.Log(planned / (1 - planned)) - Math.Log(Math.Clamp(won, 0.05, 0.95) / (1 - Math.Clamp(won, 0.05, 0.95)));
            int step = Math.Clamp((int)Math.Round(odds / LevelPlan.RoomWorth), -LargestStep, LargestStep);
            if (step == 0)
                step = won < planned ? 1 : -1;
            ease[level] = this[level] + step;
            moved++;
        }

        return moved;
    }
}
