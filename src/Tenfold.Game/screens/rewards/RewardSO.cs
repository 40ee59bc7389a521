using System.Text.Json.Serialization;

namespace Tenfold.Game.Screens.Rewards;

/// <summary>The pictures of each type of reward.</summary>
public sealed class RewardSO
{
    public List<RewardSprite> sprites = [];

    public static RewardSO Load() => Run.Current.Content.Table("reward-sprites", RewardsJson.Default.RewardSO);

    /// <summary>A type without an entry is pictured as a gift.</summary>
    public Sprite GetRewardSprite(RewardType type) => EntryOf(type).sprite;

    public Sprite GetRewardBigSprite(RewardType type) => EntryOf(type).bigSprite;

    private RewardSprite EntryOf(RewardType type) => sprites.Find(entry => entry.type == type) ?? new RewardSprite();
}

/// <summary>The names of one reward type's two pictures.</summary>
public sealed class RewardSprite
{
    public RewardType type;
    public string sprite = "icons/gift";
    public string bigSprite = "icons/gift";
}

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(RewardSO))]
internal sealed partial class RewardsJson : JsonSerializerContext;
