namespace Tool.ToggleList;

/// <summary>A member of a <see cref="ToggleList{T}"/>.</summary>
public interface IToggleListElement<T>
{
    /// <summary>The element raises it with itself when it is clicked.</summary>
    Action<T>? OnToggleClicked { get; set; }

    void OnSelect();

    void OnDeSelect();
}
