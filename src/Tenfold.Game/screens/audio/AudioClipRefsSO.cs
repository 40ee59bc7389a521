using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.Game.Screens.Audio;

/// <summary>The authored table of the clips behind every key, and of each building area's layers of music.</summary>
public sealed partial class AudioClipRefsSO
{
    public List<Sound> keySounds = [];
    public List<SoundCombo> keySoundsCombo = [];
    public List<SoundArea> keySoundsArea = [];

    public static AudioClipRefsSO Load() => Run.Current.Content.Table("audio", Json.Default.AudioClipRefsSO);

    public sealed record Sound(KeySound eSound, AudioClip? audioClip);

    public sealed record SoundCombo(KeySoundCombo eSound, List<AudioClip> audioClips);

    /// <summary>An area's layers, in the order in which its pieces bring them in.</summary>
    public sealed record SoundArea(List<AudioClip> audioClips);

    [JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, Converters = [typeof(ClipByName)])]
    [JsonSerializable(typeof(AudioClipRefsSO))]
    private sealed partial class Json : JsonSerializerContext;

    private sealed class ClipByName : JsonConverter<AudioClip>
    {
        public override AudioClip Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            SoundLibrary.Of(Run.Current.Content)[reader.GetString()!];

        public override void Write(Utf8JsonWriter writer, AudioClip value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
