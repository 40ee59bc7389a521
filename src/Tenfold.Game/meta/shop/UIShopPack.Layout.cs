/*
 * Builds the three forms of a pack's card: a banner, a row and a tile. Each method makes the card
 * with its own texts and background, then passes it to Finish with places for the picture and the
 * button. Finish adds what the forms share and attaches the component that handles the purchase.
 * Children added later lie over earlier ones, so the order of these steps decides what covers
 * what.
 */
using Tenfold.Game.Screens.Home;
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Meta.Shop;

public sealed partial class UIShopPack
{
    /// <summary>A page of the carousel, with everything that the pack holds.</summary>
    public static UIShopPack CreateBanner(ShopPack pack, Tone tone)
    {
        // Four rewards take 4 * 112 + 3 * 10 = 478 and fit into 480; a fifth brings them to 600,
        // and the row shrinks.
        var contents = new Row { Place = At.TopRight(270, 178, 480, 116), Spacing = 10, ShrinksToFit = true };
        foreach (var reward in pack.rewards)
            contents.AddChild(Content(reward, tone));

        var card = new Card(tone)
        {
            Size = new Vector2(948, 380),
            Children =
            [
                new Image("shop/rays-banner") { Place = At.Fill(6, 6, 6, 22) },
                new Headline(pack.name, 62) { Place = At.TopRight(270, 68, 480, 80), Style = Lettering.On(tone) },
                contents,
                new Shine(),
            ],
        };
        return Finish(card, pack, At.Left(226, 10, 390, 338), At.BottomRight(270, 82, 316, 102));
    }

    /// <summary>A low card across the screen, with a line that explains the pack.</summary>
    public static UIShopPack CreateRow(ShopPack pack, Tone tone, string promise)
    {
        // Yellow takes the body lettering and the other tones the light one, so that the line
        // stands out from its card.
        var promiseStyle = tone == Tone.Yellow ? Lettering.Body : Lettering.Light;
        var card = new Card(tone)
        {
            Size = new Vector2(996, 180),
            Children =
            [
                new Image("shop/rays-row") { Place = At.Fill(6, 6, 6, 22) },
                new Headline(pack.name) { Place = At.Left(452, 34, 500, 76), Style = Lettering.On(tone), Align = Align.Left },
                new Label(promise) { Place = At.Left(456, -30, 496, 48), Style = promiseStyle, FontSize = 36, Align = Align.Left },
            ],
        };
        return Finish(card, pack, At.Left(110, 8, 148, 148), At.Right(158, 8, 244, 112));
    }

    /// <summary>A tile of the grid of coins, perhaps with a word on its corner.</summary>
    public static UIShopPack CreateTile(ShopPack pack, string? flag = null)
    {
        var card = new Card { Size = new Vector2(320, 386), Children = [new Image("kit/showcase") { Place = At.Top(0, 140, 280, 240) }] };
        var tile = Finish(card, pack, At.Top(0, 122, 240, 208), At.Bottom(0, 74, 264, 94));
        // Added after Finish so that the amount lies over the picture. Only the first reward is
        // named, and a pack without rewards would throw here.
        card.AddChild(new Headline(RewardLabel.Of(pack.rewards[0]), 54) { Place = At.Top(0, 224, 270, 70) });
        if (flag is not null)
            card.AddChild(new Tag(flag, Tone.Red) { Place = At.TopLeft(90, 8, 176, 52), LocalEuler = new Vector3(0, 0, 6) });
        return tile;
    }

    private static Image Content(Reward reward, Tone tone) => new("kit/inset")
    {
        Size = new Vector2(112, 116),
        Children =
        [
            new Icon(RewardSO.Load().GetRewardSprite(reward.rewardType)) { Place = At.Top(0, 42, 84, 84) },
            new Headline(RewardLabel.Of(reward), 32) { Place = At.Bottom(0, 20, 112, 44), Style = Lettering.On(tone) },
        ],
    };

    /// <summary>
    /// The button and the picture go on top of what the card already holds. The component gets the
    /// pack's key, not the pack, so a purchase looks the pack up again in the catalogue.
    /// </summary>
    private static UIShopPack Finish(Card card, ShopPack pack, Placement picturePlace, Placement buttonPlace)
    {
        var icon = new Icon(pack.packIcon) { Place = At.Fill() };
        // The glints scale with the picture's height: 338 in a banner gives 202.8, and 148 in a
        // row gives 88.8.
        var sparkles = new ParticleSystem(Particles.Glints(picturePlace.SizeDelta.Y * 0.6f, 12));
        // Keys are pairs of time and value. The rocking is over at 0.7 s, and the last angle key
        // only holds 0 until 2.6 s, so a looped clip rests for 1.9 s between two rocks.
        var rock = new Clip(
            "animation",
            new Track(icon, Channel.Angle, (0, 0), (0.15f, 6), (0.35f, -6), (0.55f, 3), (0.7f, 0), (2.6f, 0)),
            new Track(icon, Channel.Scale, (0, 1), (0.3f, 1.06f), (0.7f, 1)));
        var picture = card.AddChild(new Rig { Place = picturePlace, Children = [icon, sparkles], Clips = [rock] });
        var get = card.AddChild(new PushButton("GET") { Place = buttonPlace, TouchMargin = 8 });
        // The node is named after the key, which tells the cards apart in the tree.
        card.Name = pack.key.ToString();
        return card.Attach(new UIShopPack { buyBtn = get, key = pack.key, picture = picture, sparkles = sparkles });
    }
}
