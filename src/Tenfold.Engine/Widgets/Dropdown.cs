/*
 * A click builds a fresh list on a canvas of its own, and closing destroys it, so the rows show
 * the options and the choice as they stood at opening. A row's click closes the list and then sets
 * the value, which is clamped to the options and announced only when the index moves. Replacing
 * the options or disabling the button closes the list too.
 */
namespace Tenfold.Engine.Widgets;

/// <summary>A button that shows one of several options and opens a list of them all. A subclass gives both their look.</summary>
public abstract class Dropdown : Button
{
    private const int ListOrder = 30_000;
    private const int RowsShown = 8;
    private const float ListMargin = 12;

    private Canvas? list;
    private int value;

    /// <summary>Raised at every change, by the player or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            // The old index is fitted to the new options: 5 becomes 2 when three are left.
            SetSilently(this.value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public bool IsOpen => list is not null;

    /// <summary>The open list's buttons, one for each option.</summary>
    public IReadOnlyList<Button> Items { get; private set; } = [];

    public abstract Label Caption { get; }

    public void SetSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[value] : "";
    }

    public void Close()
    {
        list?.DestroyNow();
        (list, Items) = (null, []);
    }

    protected abstract RectNode MakeBacking();

    protected abstract Button MakeItem(string option, bool isChosen);

    protected override void OnClicked()
    {
        if (Options.Count > 0 && !IsOpen)
            Open();
        base.OnClicked();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        Items = [.. Options.Select(Item)];
        var view = new ScrollView { Place = At.Fill(ListMargin), Content = new Column { Spacing = 0, FitsContent = true, Children = Items } };
        float height = Math.Min(Options.Count, RowsShown) * Size.Y + 2 * ListMargin;
        // Height is measured up from 0 at the screen's bottom, so a list whose lower edge would
        // fall below 0 opens upward.
        bool opensUp = ScreenCentre.Y - (Size.Y / 2 + height) * WorldScale.Y < 0;
        var backing = MakeBacking();
        // Half of both heights puts the list edge to edge with the button: at a height of 50 with
        // three options, the list is 174 high and its centre 112 away.
        backing.Place = At.Centre(0, (Size.Y + height) / (opensUp ? 2 : -2), Size.X, height);
        backing.AddChild(view);

        var elsewhere = new Button { Place = At.Centre(10 * Screen.Width, 10 * Screen.Height), WhenClicked = Close };
        list = AddChild(new Canvas("Options", ListOrder) { Children = [elsewhere, backing] });
        // The layout has to run before MaxScroll is read. Index 10 then scrolls six rows down,
        // which leaves four above it, unless the list ends sooner.
        Run.UpdateLayout();
        view.Scroll = Math.Clamp((value - RowsShown / 2) * Size.Y, 0, view.MaxScroll);
    }

    private Button Item(string option, int index)
    {
        var item = MakeItem(option, index == value);
        item.Place = At.Centre(Size.X - 2 * ListMargin, Size.Y);
        item.Clicked += () =>
        {
            // Closing comes first, so that listeners to Changed find IsOpen false.
            Close();
            Value = index;
        };
        return item;
    }
}
