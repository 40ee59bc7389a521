using SkiaSharp;

namespace Tenfold.Desktop.Fonts;

/// <summary>The fonts installed on this computer, for the characters that the game's own lacks.</summary>
internal sealed class SystemFonts
{
    private static readonly EnumerationOptions Everywhere = new() { RecurseSubdirectories = true, MaxRecursionDepth = 6 };

    // On Linux the portable build of Skia knows no installed font, so there they are opened from their usual folders.
    private readonly Lazy<SKTypeface[]> onDisk = new(() => OperatingSystem.IsLinux() ? OpenFiles() : []);

    public SKTypeface? With(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) ?? onDisk.Value.FirstOrDefault(typeface =>
        {
            using var font = new SKFont(typeface);
            return font.ContainsGlyph(codePoint);
        });

    private static SKTypeface[] OpenFiles()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders = ["/usr/share/fonts", "/usr/local/share/fonts", $"{home}/.local/share/fonts", $"{home}/.fonts"];
        return
        [
            .. from folder in folders
               where Directory.Exists(folder)
               from file in Directory.EnumerateFiles(folder, "*", Everywhere)
               where Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc"
               let typeface = SKTypeface.FromFile(file)
               where typeface is { IsItalic: false }
               orderby !file.Contains("Sans", StringComparison.Ordinal), !typeface.IsBold, file
               select typeface,
        ];
    }
}
