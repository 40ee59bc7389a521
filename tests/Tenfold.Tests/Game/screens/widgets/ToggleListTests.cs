/*
 * Clicks through a toggle group and checks which of its tabs are selected. The group hooks
 * OnToggleClicked on its elements and answers by calling OnSelect and OnDeSelect.
 */
using Tool.ToggleList;

namespace Tenfold.Tests.Game.Screens.Widgets;

public sealed class ToggleListTests
{
    [Fact]
    public void One_is_selected_at_a_time_and_a_stranger_deselects_all_without_becoming_current()
    {
        Tab first = new(), second = new(), removed = new();
        var group = new ToggleList<Tab>([first, removed]);
        group.Add(second);
        group.Remove(removed);

        group.ClickItemIth(0);
        second.OnToggleClicked!(second);
        Assert.Equal((false, true), (first.IsSelected, second.IsSelected));
        Assert.Null(removed.OnToggleClicked);

        group.OnClick(removed);
        // The stranger has cleared the selection, but second is still the current element, so
        // clicking it again changes nothing and it stays deselected.
        group.OnClick(second);
        Assert.Equal((false, false), (first.IsSelected, second.IsSelected));
    }

    private sealed class Tab : IToggleListElement<Tab>
    {
        public Action<Tab>? OnToggleClicked { get; set; }

        public bool IsSelected { get; private set; }

        public void OnSelect() => IsSelected = true;

        public void OnDeSelect() => IsSelected = false;
    }
}
