/*
 * Reads the sound banks below one content folder and makes a clip of each sound, found by name.
 * The palette is read first, because each clip's score is built from its recipe, its bank and that
 * shared palette. The library is cached in its content folder, so later calls get the same clips.
 */
using Tenfold.Engine.Audio.Recipes;

namespace Tenfold.Engine.Audio;

/// <summary>The clips of the content's recipes. The clip "effects/win" is the sound "win" of the file effects.json.</summary>
public sealed class SoundLibrary
{
    private const string Folder = "sounds";
    private const string PaletteName = "palette";

    private readonly Dictionary<string, AudioClip> clips = [];

    private SoundLibrary(ContentFolder content)
    {
        Palette palette = content.Json($"{Folder}/{PaletteName}.json", RecipeJson.Default.Palette);
        foreach (string file in content.List(Folder, ".json").Except([PaletteName]))
        {
            Bank bank = content.Json($"{Folder}/{file}.json", RecipeJson.Default.Bank);
            foreach ((string sound, Recipe recipe) in bank.Sounds)
            {
                // Subfolders drop out of the name, so a/effects and b/effects cannot both hold a
                // "win": Add would throw.
                string name = $"{Path.GetFileName(file)}/{sound}";
                clips.Add(name, new AudioClip(name, new Score(recipe, bank, palette)));
            }
        }
    }

    public IReadOnlyCollection<AudioClip> Clips => clips.Values;

    public AudioClip this[string name] => clips[name];

    public static SoundLibrary Of(ContentFolder content) => content.Cached(Folder, () => new SoundLibrary(content));
}
