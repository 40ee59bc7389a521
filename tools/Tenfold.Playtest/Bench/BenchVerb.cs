/*
 * Declares the bench command, whose action opens a hidden display, has Benchmark time the scenes
 * on it and prints the figures as JSON.
 */
using System.CommandLine;
using System.Text.Json;
using Tenfold.Desktop;

namespace Tenfold.Playtest.Bench;

/// <summary>The command line that measures the game's speed.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var pictures = new Option<string?>("--pictures") { HelpName = "DIR", Description = "Saves a picture of each timed scene there." };
        var size = WindowSize.Create();
        var verb = new Command("bench", "Times frames 960 pixels high, 540×960 by default, and the game without a window. Build for Release first.")
        {
            pictures, size,
        };
        verb.SetAction(arguments =>
        {
            // Messages go to standard error, as Benchmark's progress does, so that standard output
            // holds just the JSON. The display must outlive Measure, which draws on it.
            using var display = Display.OpenHidden(ContentFolder.Shipped, Console.Error.WriteLine);
            var figures = new Benchmark(display, arguments.GetValue(pictures), arguments.GetValue(size)).Measure();
            Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        });
        return verb;
    }
}
