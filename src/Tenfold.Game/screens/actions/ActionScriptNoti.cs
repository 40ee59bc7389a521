/*
 * Places its node on the line from startPos to endPos; SetProgress only stores the value, and the
 * node moves at the next DoAction.
 */
namespace Tenfold.Game.Screens.Actions;

/// <summary>A marker that shows progress by where it stands between two points.</summary>
public sealed class ActionScriptNoti : ActionScript
{
    public Vector3 startPos;
    public Vector3 endPos;
    public float progress;

    private Vector3 direction;

    public void SetProgress(float progress) => this.progress = progress;

    public void SetStartPos() => startPos = Node.LocalPosition;

    public void SetEndPos() => endPos = Node.LocalPosition;

    public void LoadStartPos() => Node.LocalPosition = startPos;

    public void LoadEndPos() => Node.LocalPosition = endPos;

    /// <summary>
    /// Direction is taken once, in OnStart. From (0,0,0) to (10,0,0), a progress of 0.3 gives
    /// (3,0,0); values outside 0 to 1 overshoot.
    /// </summary>
    public override void DoAction() => Node.LocalPosition = startPos + direction * Vector3.Distance(startPos, endPos) * progress;

    protected override void OnStart()
    {
        direction = (endPos - startPos).Normalized();
        StartAction();
    }
}
