/*
 * Builds the node tree of the booster shop popup and hands its live parts to a new
 * PopupMoreBooster. The ordinary offer and the time offer are both built up front and share one
 * strip, and OnEnable later decides which of the five buttons are active. Title, description,
 * price and picture start empty and are filled by SetBooster and OnEnable.
 */
namespace Tenfold.Game.Screens.Popups.Boosters;

public sealed partial class PopupMoreBooster
{
    /// <summary>
    /// Kept beside costText because the time offer has a coin button of its own; SetBooster writes
    /// the same price into both.
    /// </summary>
    public required Label buyTimeCostText;

    public static PopupMoreBooster Create()
    {
        var close = new CloseButton();
        var showcase = new BoosterShowcase();
        showcase.AddChild(new Headline("x1", TextSize.Title) { Place = At.Centre(190, -110, 180, 110) });
        var description = new BodyText { FitsText = true };
        var (buy, video) = (Buy(), Video());
        var (buyTime, videoTime, freeTime) = (Buy(), Video(), new PushButton("FREE"));
        var frame = new PopupFrame("", Tone.Purple)
        {
            Crest = new Puffin(Puffin.Wave),
            Close = close,
            Rows = [showcase, description, new Strip(buy, video, buyTime, videoTime, freeTime)],
        };
        var root = new PopupRoot("PopupMoreBooster", frame) { Tops = [UICoin.Create().Node] };
        return root.Attach(new PopupMoreBooster
        {
            canvasGroup = root,
            titleText = frame.Title,
            description = description,
            costText = buy.Label,
            buyTimeCostText = buyTime.Label,
            boosterIcon = showcase.Picture,
            buyBtn = buy,
            watchAdsBtn = video,
            closeBtn = close,
            buyTimeBtn = buyTime,
            watchAdsTimeBtn = videoTime,
            freeTimeBtn = freeTime,
            boosterSO = BoosterSO.Load(),
        });

        static PushButton Buy() => new("", Tone.Green, "icons/coin");

        static PushButton Video() => new("FREE", Tone.Yellow, "icons/video");
    }
}
