using Tenfold.Game.Meta.Builder;

namespace Tenfold.Game.Screens.Actions;

/// <summary>Tells the builder that a flying brick has landed.</summary>
public sealed class ActionScriptStagePop : ActionScript
{
    public override void StartAction()
    {
        DoAction();
        BuilderRoot.Instance.OnBrickHit();
    }
}
