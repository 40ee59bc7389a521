namespace Tenfold.Game.Tools.Testing;

/// <summary>On a button: each click shows the scene's test popup, or hides it again.</summary>
public sealed class ShowTestPopupButton : Component
{
    public TestPopup? testPopup;

    protected override void OnStart()
    {
        if (Node is Button button)
            button.Clicked += Toggle;
    }

    protected override void OnDestroy()
    {
        if (Node is Button button)
            button.Clicked -= Toggle;
    }

    private void Toggle()
    {
        // Found on first use, hidden ones included, and then kept.
        testPopup ??= Run.Scenes.FindAll<TestPopup>(includeInactive: true).FirstOrDefault();
        if (testPopup is not null)
            testPopup.Node.Active = !testPopup.Node.Active;
    }
}
