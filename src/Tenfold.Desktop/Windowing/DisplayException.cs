namespace Tenfold.Desktop.Windowing;

/// <summary>This computer cannot show the game. The message is one line, fit to show to the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
