namespace Tool.ToggleList;

/// <summary>A radio group: clicking one element selects it and deselects the others.</summary>
public sealed class ToggleList<T> where T : class, IToggleListElement<T>
{
    private T? _currentSelect;

    public ToggleList() : this([])
    {
    }

    public ToggleList(List<T> elementList)
    {
        ListElement = elementList;
        foreach (var element in elementList)
            element.OnToggleClicked += OnClick;
    }

    /// <summary>The elements of a list that is put here are not listened to until <see cref="SetOnClickAll"/>.</summary>
    public List<T> ListElement { get; set; }

    public void Add(T element)
    {
        ListElement.Add(element);
        element.OnToggleClicked += OnClick;
    }

    public void Remove(T element)
    {
        if (ListElement.Remove(element))
            element.OnToggleClicked -= OnClick;
    }

    /// <summary>Makes the group every element's only listener.</summary>
    public void SetOnClickAll()
    {
        foreach (var element in ListElement)
            element.OnToggleClicked = OnClick;
    }

    public void OnClick(T selection)
    {
        if (selection == _currentSelect)
            return;

        foreach (var element in ListElement)
        {
            if (element == selection)
                (_currentSelect = element).OnSelect();
            else
                element.OnDeSelect();
        }
    }

    public void ClickItemIth(int i) => OnClick(ListElement[i]);
}
