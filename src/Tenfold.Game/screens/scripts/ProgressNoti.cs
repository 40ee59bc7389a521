namespace Tenfold.Game.Screens.Scripts;

/// <summary>Marks a node as a notice of progress. It has no behaviour.</summary>
public sealed class ProgressNoti : Component;
