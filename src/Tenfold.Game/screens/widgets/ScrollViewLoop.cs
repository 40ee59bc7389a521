namespace UI.Tool;

/// <summary>
/// Shows about a hundred numbered rows in the scroll view that it is on, by moving a handful of rows from end to end.
/// It needs enough of them to cover the view and two more.
/// </summary>
public sealed class ScrollViewLoop : Component
{
    /// <summary>The first three places stand on a podium, not in the list.</summary>
    private const int FirstId = 4;
    private const int LastTopId = 97;
    private const int RowsAllowed = 96;

    public required RectNode contentContainer;
    public required int numberContentCache;

    /// <summary>From one row to the next.</summary>
    public required float offset;
    public float _width;

    private readonly LinkedList<ScrollElement> _listContent = [];
    private ScrollView? _scrollRect;
    private float _height;
    private float _upPosContentContainer;
    private float _downPosContentContainer;
    private int _idTop;
    private bool _isInit;

    /// <summary>The first call makes the rows; later ones go back to the top. Rows hang from the content's top edge.</summary>
    public void InitScroll(Func<ScrollElement> scrollElement)
    {
        if (!_isInit)
        {
            _isInit = true;
            for (int i = 0; i < numberContentCache; i++)
            {
                var row = _listContent.AddLast(scrollElement()).Value;
                row.rectTransform.Place = At.Top(0, 0, row.Size.X, row.Size.Y) with { Pivot = new Vector2(0.5f, 1) };
                contentContainer.AddChild(row.Node);
            }

            _height = _listContent.First!.Value.Size.Y + offset * RowsAllowed;
            contentContainer.SizeDelta = new Vector2(_width, _height);
        }

        ReturnToTop();
    }

    public void ReturnToTop()
    {
        _scrollRect?.Scroll = 0;
        contentContainer.AnchoredPosition = Vector2.Zero;
        (_idTop, _upPosContentContainer, _downPosContentContainer) = (FirstId, offset, 0);
        foreach (var (index, row) in _listContent.Index())
        {
            row.Position = new Vector3(0, row.Size.Y - offset * (index + 1), 0);
            row.Node.Active = true;
            row.UpdateElement(FirstId + index);
        }
    }

    public void UpdateContainerPos(bool isUp)
    {
        _upPosContentContainer += isUp ? offset : -offset;
        _downPosContentContainer = _upPosContentContainer - offset;
    }

    protected override void OnCreate()
    {
        _scrollRect = (ScrollView)Node;
        _scrollRect.Scrolled += OnScroll;
    }

    /// <summary>A fast wheel passes many rows in one frame, so rows move until they have caught up.</summary>
    private void OnScroll(float y)
    {
        if (!_isInit)
            return;

        while (y > _upPosContentContainer && _idTop < LastTopId)
            Recycle(forward: true);
        while (y < _downPosContentContainer && _idTop > FirstId)
            Recycle(forward: false);
    }

    private void Recycle(bool forward)
    {
        UpdateContainerPos(forward);
        var (moved, neighbour) = forward ? (_listContent.First!, _listContent.Last!) : (_listContent.Last!, _listContent.First!);
        moved.Value.Position = neighbour.Value.Position + Vector3.UnitY * (forward ? -offset : offset);
        _listContent.Remove(moved);
        if (forward)
            _listContent.AddLast(moved);
        else
            _listContent.AddFirst(moved);

        _idTop += forward ? 1 : -1;
        moved.Value.UpdateElement(forward ? _idTop + numberContentCache - 1 : _idTop);
    }
}
