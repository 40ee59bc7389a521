namespace Tenfold.Game.Screens.Currency;

public sealed partial class UICoin
{
    /// <summary>A coin bar in the top right corner. Its second child is the coin at which flights aim.</summary>
    /// <param name="hasMore">Whether it leads to the shop, which suits only a screen that the shop can come back to.</param>
    public static UICoin Create(bool hasMore = false)
    {
        var counter = new Counter("icons/coin") { Place = At.Fill() };
        var bar = new Canvas("CoinBar", ViewOrder.Rewards - 1)
        {
            Place = At.TopRight(180, 110, 280, 88),
            OverrideSorting = false,
            Children = [counter, counter.Icon],
        };
        counter.Icon.Attach(new CoinBarAnimation { punchObject = bar });
        counter.Icon.AddChild(new ParticleSystem(Particles.Glints(70)));
        return bar.Attach(new UICoin { canvas = bar, valueText = counter.Label, moreBtn = hasMore ? counter.AddPlus() : null });
    }
}
