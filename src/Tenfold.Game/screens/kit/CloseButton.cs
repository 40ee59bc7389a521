namespace Tenfold.Game.Screens.Kit;

/// <summary>The red cross.</summary>
public sealed class CloseButton() : IconButton("icons/close", 124);
