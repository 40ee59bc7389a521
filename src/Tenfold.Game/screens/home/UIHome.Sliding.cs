/*
 * Gives each group an offset beyond its own edge and moves it between there and its resting place.
 * SlideIn starts at the offset; SlideOut ends there and then puts the group away, and
 * HideUIImmediately does so without motion. Each path first kills the group's running tweens, so
 * that an earlier slide does not compete with the new one or hide a group that has just been
 * shown.
 */
namespace Tenfold.Game.Screens.Home;

// The four groups that slide in from the screen's edges. Each rests at the anchored position zero.
public sealed partial class UIHome
{
    public required IReadOnlyList<RectNode> topTranforms;
    public required IReadOnlyList<RectNode> botTranforms;
    public required IReadOnlyList<RectNode> leftTranforms;
    public required IReadOnlyList<RectNode> rightTranforms;
    public required IReadOnlyList<ToggleScriptFade> fadeObjects;
    public float duration = 0.7f;

    /// <summary>
    /// Worked out anew on each read, so it follows the groups' present sizes. The top bar, 220
    /// high, starts 395 up; the bottom group, 500 high, starts 550 down; the side groups, 208 wide,
    /// start 258 outward.
    /// </summary>
    private IEnumerable<(RectNode Group, Vector2 Outside, Ease Entrance)> Edges =>
    [
        .. topTranforms.Select(group => (group, new Vector2(0, group.Size.Y + 175), Ease.OutBack)),
        .. botTranforms.Select(group => (group, new Vector2(0, -(group.Size.Y + 50)), Ease.OutQuart)),
        .. leftTranforms.Select(group => (group, new Vector2(-(group.Size.X + 50), 0), Ease.OutBack)),
        .. rightTranforms.Select(group => (group, new Vector2(group.Size.X + 50, 0), Ease.OutBack)),
    ];

    public void SlideIn()
    {
        // Settles which widgets are shown before their columns come into view.
        CheckWidget();
        foreach (var (group, outside, entrance) in Edges)
        {
            group.KillTweens();
            group.Active = true;
            group.AnchoredPosition = outside;
            group.SlideTo(Vector2.Zero, duration).Eased(entrance);
        }
    }

    public void SlideOut()
    {
        foreach (var (group, outside, _) in Edges)
        {
            group.KillTweens();
            // Starts from rest even if an entrance was cut short halfway.
            group.AnchoredPosition = Vector2.Zero;
            group.SlideTo(outside, duration).OnComplete(() => PutAway(group));
        }
    }

    public void Fade(bool isFadeIn) => Helper.OnChanged(fadeObjects, isFadeIn);

    public void HideUIImmediately(bool isHideBottom)
    {
        // The bottom list includes the tab bar, so passing false keeps it on screen along with the
        // Play button.
        foreach (var group in topTranforms.Concat(leftTranforms).Concat(rightTranforms).Concat(isHideBottom ? botTranforms : []))
            PutAway(group);
        foreach (var faded in fadeObjects)
            faded.Node.Active = false;
        Helper.SetActiveAll(UIManager.Instance.BuilderUI.swiftButtons, false);
    }

    private static void PutAway(RectNode group)
    {
        group.KillTweens();
        // Back at rest while hidden, the group is in its right place if something activates it
        // without a slide.
        group.AnchoredPosition = Vector2.Zero;
        group.Active = false;
    }
}
