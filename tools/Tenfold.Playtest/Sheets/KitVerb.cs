/*
 * Builds the `kit` command, whose action runs the sheet's scene on an in-memory data folder, poses
 * it, and saves its picture through a hidden display unless the run has recorded a fault.
 */
using System.CommandLine;
using Tenfold.Desktop;
using Tenfold.Desktop.Fonts;

namespace Tenfold.Playtest.Sheets;

/// <summary>The command line that takes a picture of the <see cref="KitSheet"/>.</summary>
internal static class KitVerb
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The PNG picture to write." };
        var verb = new Command("kit", "Draws every piece of the interface kit on one sheet.") { file };
        verb.SetAction(arguments =>
        {
            using var run = new Run(new RunOptions
            {
                Content = ContentFolder.Shipped,
                Data = DataFolder.Open(new MemoryFileSystem()),
                Scenes = [KitSheet.Scene],
                Font = GameFont.Shared,
            });
            KitSheet.Pose(run);
            // Checked before the display opens, so a sheet that threw never reaches the saving
            // step; only the first fault is reported.
            if (run.Faults is [var fault, ..])
                throw new PlaytestException($"The sheet threw {fault}", fault);

            using var display = Display.OpenHidden(run.Content, Console.Error.WriteLine);
            display.SavePicture(run, arguments.GetRequiredValue(file).FullName);
        });
        return verb;
    }
}
