namespace Tenfold.Game.Screens.Widgets;

/// <summary>The hold state of a picture.</summary>
public sealed class OnImageHoldScript : BasePointerScript;
