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
        var verb = new Command("bench", "Times frames at 540×960, and the game without a window. Build for Release first.") { pictures };
        verb.SetAction(arguments =>
        {
            using var display = Display.OpenHidden(ContentFolder.Shipped, Console.Error.WriteLine);
            var figures = new Benchmark(display, arguments.GetValue(pictures)).Measure();
            Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        });
        return verb;
    }
}
