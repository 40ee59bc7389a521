/*
 * Takes a cleared piece out of the board's view into the overlay camera's and flies it to the
 * score bar. Shrinking, flight and a halfway signal to the ad break start together; the end of the
 * flight updates the score, recycles the piece and punches the bar.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Meta.AdBreak;

namespace Tenfold.Game.Core.Merging;

/// <summary>The last piece of a clear, carrying its score over the interface to the score bar.</summary>
public static class ScoreFlight
{
    private const float Duration = 0.5f;
    private const float Swerve = 0.5f;
    private const float Depth = 10;

    public static void Launch(Hex hex)
    {
        var (game, grid, node) = (GameplayManager.Instance, GridGenerator.Instance, hex.Node);
        Vector3 OverInterface(Vector2 screenPoint) => grid.size.overlayCam.ScreenToWorld(screenPoint.WithZ(Depth));
        Vector3 Lifted(Vector3 point) => OverInterface(Camera.Main.WorldToScreen(point).XY());

        // Worked out before the piece is moved, because Lifted expects a point as the main camera
        // sees it, and after the move the node's position belongs to the overlay camera.
        var swerve = Lifted(node.Position + new Vector3(Rng.Range(-Swerve, Swerve), Rng.Range(-Swerve, Swerve), 0));
        node.SetParent(grid.flights);
        node.Position = Lifted(node.Position);
        hex.EnableTrail(true);
        hex.CastShadow(false);
        hex.ChangeLayerOfVisual(false);
        node.ScaleTo(0.3f, Duration);
        Tween.After(grid, Duration / 2, AdBreakController.OnStartShowInter.Raise);
        node.FollowPath([swerve, OverInterface(game.scoreProgress.ScreenCentre)], Duration).Eased(Ease.InQuad).OnComplete(() =>
        {
            game.TweenScore();
            hex.Recycle();
            game.scoreObj.Get<ScoreBarPunch>()?.Punch();
        });
    }
}
