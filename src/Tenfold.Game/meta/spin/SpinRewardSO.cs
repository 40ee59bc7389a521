using System.Text.Json.Serialization;

namespace Tenfold.Game.Meta.Spin;

/// <summary>The wheel's slots in slot order, with how long and how many times it turns before it stops.</summary>
public sealed class SpinRewardSO
{
    public List<SpinReward> rewards = [];

    /// <summary>Seconds of one spin.</summary>
    public float timeRotate = 4.5f;

    /// <summary>Whole turns before the wheel stops.</summary>
    public int numberCircleRotate = 5;

    public static SpinRewardSO Load() => Run.Current.Content.Table("spin-wheel", SpinJson.Default.SpinRewardSO);

    /// <summary>
    /// The slot whose running sum of chances first reaches <paramref name="drawn"/>. Where rounding leaves the sum short
    /// of it, the last slot with a chance wins, so that a spin always has a winner.
    /// </summary>
    public int Pick(double drawn)
    {
        double sum = 0;
        int last = -1;
        for (int slot = 0; slot < rewards.Count; slot++)
        {
            if (rewards[slot].chance <= 0)
                continue;

            last = slot;
            sum += rewards[slot].chance;
            if (sum >= drawn)
                return slot;
        }

        return last;
    }
}

/// <summary>One slot of the wheel: its picture, what it pays, and its share of 1.</summary>
public sealed class SpinReward
{
    public string icon = "icons/gift";
    public Reward reward = new();
    public float chance;
}

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(SpinRewardSO))]
internal sealed partial class SpinJson : JsonSerializerContext;
