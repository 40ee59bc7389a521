namespace Tenfold.Game.Screens.Audio;

/// <summary>The runs of notes that go with a stack's pieces, one note a piece.</summary>
public enum KeySoundCombo
{
    None = -1,
    Hex_Sort = 0,
    Hex_Clear = 1,
}
