/*
 * Defines the tool's subcommands; each factory declares its arguments and an action that runs only
 * when that verb is invoked. Files tie the verbs together: write saves level documents, using the
 * calibration that calibrate updates from a playtest measurement, and review and sheet read such
 * documents back. The outlines verb prints the catalogue and curve plots two measurements, neither
 * touching the documents.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Pieces;

namespace Tenfold.LevelMaker;

/// <summary>The tool's command lines. Paths are relative to the repository's root.</summary>
internal static class Verbs
{
    /// <summary>The seed that wrote the shipped levels.</summary>
    public const int ShippedSeed = LevelAuthor.ShippedSeed;

    /// <summary>
    /// One option object serves write, sheet and review, as each action looks its value up by this
    /// instance.
    /// </summary>
    private static readonly Option<string> Folder = new("--folder")
    {
        Description = "The folder of level documents.",
        DefaultValueFactory = _ => LevelDocument.ShippedFolder,
    };

    public static Command Write()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the generator.", DefaultValueFactory = _ => ShippedSeed };
        var from = new Option<int>("--from") { DefaultValueFactory = _ => LevelReview.FirstGenerated };
        var to = new Option<int>("--to") { DefaultValueFactory = _ => GameDefine.MAX_LEVEL };
        var verb = new Command("write", "Writes the generated levels, each checked.") { seed, from, to, Folder };
        verb.SetAction(arguments =>
        {
            string folder = arguments.GetRequiredValue(Folder);
            // WriteAllText creates no folders, so a new one must be made first; an existing folder
            // is left as it is.
            Directory.CreateDirectory(folder);
            // The calibration is read afresh on each run, so a write after calibrate works from
            // the newly learned room.
            var author = new LevelAuthor(arguments.GetValue(seed), new LevelReview(TableStages()), Calibration.Load(Calibration.ShippedFile));
            foreach (var map in author.Write(arguments.GetValue(from), arguments.GetValue(to)))
                File.WriteAllText(LevelDocument.PathOf(folder, map.level), LevelDocument.Write(map));
            Console.Error.WriteLine($"{OutlineCatalogue.All.Count} outlines to draw on.");
        });
        return verb;
    }

    public static Command Calibrate()
    {
        var measured = new Argument<FileInfo>("MEASURED") { Description = "The greedy bot's lines of the playtest tool's levels verb." }
            .AcceptExistingOnly();
        var verb = new Command("calibrate", "Learns from a measurement how much room each generated level needs; then write again.") { measured };
        verb.SetAction(arguments =>
        {
            var calibration = Calibration.Load(Calibration.ShippedFile);
            // Learn changes the loaded calibration itself and returns how many levels moved;
            // without the Save below, the next write would not see the change.
            int moved = calibration.Learn(File.ReadLines(arguments.GetRequiredValue(measured).FullName));
            calibration.Save(Calibration.ShippedFile);
            Console.Error.WriteLine($"{moved} levels moved.");
        });
        return verb;
    }

    public static Command Sheet()
    {
        var file = new Argument<string>("FILE") { Description = "The PNG picture to write." };
        var verb = new Command("sheet", "Draws every level's board on one picture.") { file, Folder };
        verb.SetAction(arguments =>
        {
            // The pieces' colours are the game's own, which only a run can hand out.
            using var run = new Run(new RunOptions { Content = new ContentFolder("content"), Data = DataFolder.Open(new MemoryFileSystem()) });
            // Must come before Skins is read, since the colours come from the current run. The run
            // stays open until Draw has finished calling GetColor, and its data folder in memory
            // keeps its records off the disk.
            run.MakeCurrent();
            var skin = Skins.All[0];
            ContactSheet.Draw(LevelDocument.ReadAll(arguments.GetRequiredValue(Folder)), skin.GetColor, arguments.GetRequiredValue(file));
        });
        return verb;
    }

    public static Command Curve()
    {
        var greedy = new Argument<FileInfo>("GREEDY") { Description = "The greedy bot's lines of the playtest tool's levels verb." }.AcceptExistingOnly();
        var random = new Argument<FileInfo>("RANDOM") { Description = "The random bot's lines." }.AcceptExistingOnly();
        var file = new Argument<string>("FILE") { Description = "The SVG picture to write." };
        var verb = new Command("curve", "Plots a measurement of the levels.") { greedy, random, file };
        // Both measurements have the same type, so swapping them would compile and exchange the
        // two bots' curves: greedy goes first.
        verb.SetAction(arguments => File.WriteAllText(
            arguments.GetRequiredValue(file),
            CurvePlot.Draw(CurvePlot.Read(arguments.GetRequiredValue(greedy).FullName), CurvePlot.Read(arguments.GetRequiredValue(random).FullName))));
        return verb;
    }

    public static Command Outlines()
    {
        var verb = new Command("outlines", "Lists the outlines that the generator draws on: family, slots, holes, symmetry.");
        verb.SetAction(_ =>
        {
            foreach (var (family, outline) in OutlineCatalogue.All)
                Console.WriteLine($"{family,-14} {outline.Count,2} slots {outline.Holes()} holes {(outline.IsSymmetric() ? "symmetric" : "")}");
        });
        return verb;
    }

    public static Command Review()
    {
        var verb = new Command("review", "Prints what is wrong with the level documents; fails if anything is.") { Folder };
        verb.SetAction(arguments =>
        {
            // ReadAll stops at the first missing number, so without 8.json it returns 7 levels and
            // the review reports the wrong count. ToList runs the checks once for both the
            // printing and the exit code.
            var problems = new LevelReview(TableStages()).Problems(LevelDocument.ReadAll(arguments.GetRequiredValue(Folder))).ToList();
            problems.ForEach(Console.WriteLine);
            return problems.Count == 0 ? 0 : 1;
        });
        return verb;
    }

    /// <summary>
    /// Counts the table's entries, which is the most colour stages LevelReview allows a level. A
    /// table without that array throws here instead of counting as zero.
    /// </summary>
    private static int TableStages() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine("content", "tables", "difficulty.json")))!["stageDifficulties"]!.AsArray().Count;
}
