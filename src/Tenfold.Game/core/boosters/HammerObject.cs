namespace Tenfold.Game.Core.Boosters;

/// <summary>Marks the hammer that strikes the board. Its rig does all the moving.</summary>
public sealed class HammerObject : Component;
