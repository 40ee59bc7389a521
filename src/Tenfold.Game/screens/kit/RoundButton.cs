namespace Tenfold.Game.Screens.Kit;

/// <summary>A raised disc that shows an icon.</summary>
public sealed class RoundButton(Sprite icon, Tone tone = Tone.Blue) : SquareButton("round", icon, tone);
