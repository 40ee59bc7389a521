using Tenfold.Game.Meta.Builder;

namespace Tenfold.Game.Screens.Actions;

/// <summary>Throws its node in a tumbling arc and hides it where it lands. Each from and to pair is a range to draw from.</summary>
public sealed class ActionScriptDoTweenJump : ActionScript
{
    /// <summary>The node that spins.</summary>
    public required Node _transform;

    public bool startOnEnable;
    public ResetType resetFrom;
    public Vector3 fromFrom;
    public Vector3 fromTo;
    public Vector3 targetFrom;
    public Vector3 targetTo;
    public bool setRotation;
    public Vector3 eulerFrom;
    public Vector3 eulerTo;
    public bool rotate;
    public Vector3 rotateFrom;
    public Vector3 rotateAfter;
    public Vector2 force;
    public Vector2 duration;
    public bool snap;
    public ActionScript[] onFinishScript = [];

    /// <summary>Aims at the builder's build point, eased by <see cref="curve"/>, in place of the target range.</summary>
    public bool useCurve;

    public Curve curve = Curve.Linear((0, 0), (1, 1));

    private Vector3 _rotate;

    public enum ResetType
    {
        None = 0,
        Reset = 1,
        Add = 2,
    }

    public override void DoAction()
    {
        Node.KillTweens();
        if (resetFrom != ResetType.None)
            Node.LocalPosition = Helper.Random(fromFrom, fromTo) + (resetFrom == ResetType.Add ? Node.LocalPosition : default);
        if (setRotation)
            Node.LocalEuler = Helper.Random(eulerFrom, eulerTo);
        if (rotate)
            _rotate = Helper.Random(rotateFrom, rotateAfter);

        var target = useCurve ? BuilderRoot.Instance.GetCurrentItemPos() : Helper.Random(targetFrom, targetTo);
        var jump = Node.LocalJumpTo(target, Helper.GetRandom(force), jumps: 1, Helper.GetRandom(duration)).OnComplete(Land);
        if (useCurve)
            jump.Eased(curve);
        if (snap)
            jump.OnUpdate(() => Node.LocalPosition = Vector3.Round(Node.LocalPosition));
    }

    protected override void OnEnable()
    {
        if (startOnEnable)
            StartAction();
    }

    protected override void OnUpdate()
    {
        // Turned by a step, since angles read back from a rotation flip at the poles.
        if (rotate)
            _transform.LocalRotation = Quaternion.Normalize(_transform.LocalRotation * Rotations.Euler(_rotate * Time.Delta));
    }

    protected override void OnDisable() => Node.KillTweens();

    private void Land()
    {
        onFinishScript.StartAll();
        Node.Active = false;
    }
}
