/*
 * Lays out the popup that introduces a booster and attaches the PopupUnlockBooster that runs it.
 * The frame's title is fixed, while name, description and picture stay empty until SetBooster
 * fills them from the loaded BoosterSO.
 */
namespace Tenfold.Game.Screens.Popups.Boosters;

public sealed partial class PopupUnlockBooster
{
    public static PopupUnlockBooster Create()
    {
        var showcase = new BoosterShowcase();
        var name = new Headline("", 72) { Style = Lettering.Gold };
        var description = new BodyText { FitsText = true };
        // The frame is given no close button, so claiming is the way out that this layout offers.
        var claim = new PushButton("Claim") { Size = new Vector2(520, 160), Components = [new Breathing()] };
        var frame = new PopupFrame("New Booster!")
        {
            Crest = new Puffin(Puffin.Cheer),
            Behind = [new Sunburst(1600)],
            Rows = [showcase, name, description, claim],
        };
        var root = new PopupRoot("PopupUnlockBooster", frame);
        return root.Attach(new PopupUnlockBooster
        {
            canvasGroup = root,
            description = description,
            boosterName = name,
            boosterIcon = showcase.Picture,
            claimBtn = claim,
            boosterSO = BoosterSO.Load(),
        });
    }
}
