/*
 * Passes focusEnum and instant to the builder when triggered, so a change to either counts from
 * the next trigger.
 */
using Tenfold.Game.Meta.Builder;

namespace Tenfold.Game.Screens.Actions;

/// <summary>Turns the builder's view to an area.</summary>
public sealed class ActionScriptBuilderFocus : ActionScript
{
    public BuilderRoot.FocusEnum focusEnum = BuilderRoot.FocusEnum.LastFinishStage;
    public bool instant;

    public override void DoAction() => BuilderRoot.Instance.Focus(focusEnum, instant);
}
