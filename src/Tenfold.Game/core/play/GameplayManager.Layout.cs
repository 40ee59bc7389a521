/*
 * Builds the level's node tree and attaches the manager to its root, handing it the board and the
 * HUD's displays. The manager and the red overlay get the same RedWarningLose, so a warning that
 * the manager sets there reaches the overlay without either knowing the other.
 */
namespace Tenfold.Game.Core.Play;

public sealed partial class GameplayManager
{
    /// <summary>The controller, with the level's backdrop and the two overlays that lie between the board and the bars.</summary>
    public static GameplayManager Create(Node board, UIIngame hud)
    {
        var background = Backdrop.Lagoon();
        // Stays hidden until Init has built a board.
        background.Active = false;
        var freeze = FreezeController.Create();
        // The warning shows with 2, 1 or 0 free slots and goes at 3.
        var lowSpace = new RedWarningLose { hexToWarning = 2 };
        var root = new Node("Level")
        {
            Components = [new DataLoader(), new TutorialController()],
            Children =
            [
                new Canvas("Level backdrop", ViewOrder.Backdrop) { Bleeds = true, Children = [background] },
                new Canvas("Level overlays", ViewOrder.Board + 1) { Bleeds = true, Children = [freeze.Node, RedWarningHex.Create(lowSpace).Node] },
            ],
        };
        return root.Attach(new GameplayManager
        {
            board = board,
            backgroundInGame = background,
            freezeController = freeze,
            redWarningLose = lowSpace,
            scoreObj = hud.scoreObj,
            scoreText = hud.scoreText,
            scoreProgress = hud.scoreProgress,
            timeText = hud.timeText,
            clockAnim = hud.clockAnim,
            warningTimePanel = hud.warningTimePanel,
        });
    }
}
