using System.Text.Json;
using Tenfold.Engine.Audio.Recipes;

namespace Tenfold.Engine.Audio;

/// <summary>The clips of a folder of recipes. The clip "effects/win" is the sound "win" of the file effects.json.</summary>
public sealed class SoundLibrary
{
    private const string PaletteFile = "palette.json";

    private readonly Dictionary<string, AudioClip> clips = [];

    public SoundLibrary(string folder)
    {
        Palette palette = JsonSerializer.Deserialize(File.ReadAllBytes(Path.Combine(folder, PaletteFile)), RecipeJson.Default.Palette)!;
        foreach (string file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file) == PaletteFile)
            {
                continue;
            }

            Bank bank = JsonSerializer.Deserialize(File.ReadAllBytes(file), RecipeJson.Default.Bank)!;
            foreach ((string sound, Recipe recipe) in bank.Sounds)
            {
                string name = $"{Path.GetFileNameWithoutExtension(file)}/{sound}";
                clips.Add(name, new AudioClip(name, new Score(recipe, bank, palette)));
            }
        }
    }

    public IReadOnlyCollection<AudioClip> Clips => clips.Values;

    public AudioClip this[string name] => clips[name];
}
