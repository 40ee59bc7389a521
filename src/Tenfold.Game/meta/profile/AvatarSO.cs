using System.Text.Json.Serialization;

namespace Tenfold.Game.Meta.Profile;

/// <summary>The pictures that the player and the simulated players choose from. An avatar's id is its place in the list.</summary>
public sealed class AvatarSO
{
    public List<string> avatars = [];

    [JsonIgnore]
    public int RandomAvatarID => Rng.Range(0, avatars.Count);

    public static AvatarSO Load() => Run.Current.Content.Table("avatars", AvatarJson.Default.AvatarSO);

    /// <summary>An id that the list lacks reads as the first.</summary>
    public int Known(int id) => id >= 0 && id < avatars.Count ? id : 0;

    public Sprite SpriteOf(int id) => avatars[Known(id)];
}

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AvatarSO))]
internal sealed partial class AvatarJson : JsonSerializerContext;
