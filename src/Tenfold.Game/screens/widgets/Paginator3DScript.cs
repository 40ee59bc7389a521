/*
 * Keeps a container of pages in step with an observable index. Buttons, swipes and OnChanged only
 * write the index; OnValueChanged, subscribed to it, then updates the toggles and has TurnTo move
 * the container. SetButton must run first, since it supplies the shared index and subscribes to
 * it.
 */
namespace Tenfold.Game.Screens.Widgets;

/// <summary>Pages a row of things in the world by an observable index, which its buttons and swipes step.</summary>
public sealed class Paginator3DScript : IndexBindingScript
{
    public Button? previousButton;
    public Button? nextButton;
    public required Node container;
    public required Node[] items;
    public ToggleScript[] bindPre = [];
    public ToggleScript[]? bindNext;
    public UiBackgroundPaging? uiBg;
    public IndexBindingScript[] bindings = [];
    public float timeMove = 0.5f;
    public Ease ease = Ease.InSine;
    public ProgressScript[] positionUpdate = [];

    private ToggleScript[]? _pre;
    private ToggleScript[]? _next;
    private IntReactiveProperty _source = new();
    /// <summary>
    /// The page last turned to, compared with the index so that a repeated value starts no new
    /// slide.
    /// </summary>
    private int _currentSceneIndex;
    private Tween? positionTween;

    /// <summary>Makes the next change of the index a jump.</summary>
    public bool Instant { get; set; }

    private int Last => items.Length - 1;

    public void SetButton(
        IntReactiveProperty source, Button[] preBtn, Button[] nextBtn, ToggleScript[]? pre, ToggleScript[]? next, SwiftButton[] swiftButton)
    {
        (_source, _pre, _next, _currentSceneIndex) = (source, pre, next, source.Value);
        // Places the strip on the starting page directly, so opening does not slide.
        container.PlaceOn(items[_currentSceneIndex]);
        uiBg?.Set(_currentSceneIndex);

        source.Subscribe(OnValueChanged);
        foreach (var button in preBtn.Append(previousButton))
            button?.Clicked += PreHandler;
        foreach (var button in nextBtn.Append(nextButton))
            button?.Clicked += NextHandler;
        if (bindings.Length > 0)
            source.Subscribe(value => Helper.OnChanged(bindings, value));
        foreach (var swipe in swiftButton)
        {
            swipe.ActionOnClick += OnClick;
            swipe.ActionOnSwiftLeft += PreHandler;
            swipe.ActionOnSwiftRight += NextHandler;
        }

        // Sets the arrows' state for the starting page: off at the first page for back, at the
        // last for forward.
        Helper.OnChanged(_pre ?? [], _currentSceneIndex > 0);
        Helper.OnChanged(_next ?? [], _currentSceneIndex < Last);
    }

    public void PreHandler() => _source.Value = Math.Max(_source.Value - 1, 0);

    public void NextHandler() => _source.Value = Math.Min(_source.Value + 1, Last);

    public void OnClick()
    {
    }

    public void ActiveContainer(bool isActive) => container.Active = isActive;

    /// <summary>
    /// Unlike the two handlers this does not clamp, so the value must lie between 0 and Last, or
    /// TurnTo indexes outside items.
    /// </summary>
    public override void OnChanged(int value) => _source.Value = value;

    private void OnValueChanged(int value)
    {
        Helper.OnChanged(bindPre.Concat(_pre ?? []), value > 0);
        Helper.OnChanged((bindNext ?? []).Concat(_next ?? []), value < Last);
        if (value != _currentSceneIndex)
            TurnTo(value);
        // Cleared even when the page stayed the same, so a jump request does not outlive one
        // notification.
        Instant = false;
    }

    private void TurnTo(int page)
    {
        // Positions are page / count: with 4 items, page 1 to 2 runs from 0.25 to 0.5, and the
        // last page is 0.75, not 1.
        float from = (float)_currentSceneIndex / items.Length;
        float to = (float)page / items.Length;
        _currentSceneIndex = page;

        // An earlier slide would go on to report its own page.
        positionTween?.Kill();
        if (Instant)
        {
            ReportPosition(to);
            container.JumpToPage(items[page]);
        }
        else
        {
            if (positionUpdate.Length > 0)
                positionTween = Tween.Value(null, from, to, timeMove, ReportPosition);
            container.SlideToPage(items[page], timeMove, ease);
        }

        uiBg?.Move(page, timeMove, ease);
    }

    /// <summary>
    /// Calls the float TweenTo, which ProgressFillMaterial answers and ProgressScriptImage ignores.
    /// </summary>
    private void ReportPosition(float position)
    {
        foreach (var script in positionUpdate)
            script.TweenTo(position);
    }
}
