namespace Tenfold.Game.Scenes;

/// <summary>The render layers; each camera draws one.</summary>
public static class Layers
{
    public const int Board = 0;
    public const int Interface = 5;
    public const int Islands = 6;

    public static int MaskOf(int layer) => 1 << layer;
}
