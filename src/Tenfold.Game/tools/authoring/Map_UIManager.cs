/*
 * Sends each click of the button through the tool manager's Attempt to the grid generator's Init,
 * skipped while no generator exists.
 */
namespace Tenfold.Game.Tools.Authoring;

/// <summary>Holds the size of a fresh board.</summary>
public sealed class Map_UIManager : SingletonBase<Map_UIManager>
{
    public required TextInput row;
    public required TextInput col;
    public required Button generateBtn;

    protected override void OnCreate() =>
        generateBtn.Clicked += () => Map_ToolManager.Instance.Attempt(() => Map_GridGenerator.Instance?.Init());
}
