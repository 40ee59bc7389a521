namespace Tenfold.Game.Tools.Testing;

/// <summary>Marks the object that a test scene's popup button shows and hides.</summary>
public sealed class TestPopup : Component;
