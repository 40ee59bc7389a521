namespace Tenfold.Game.Tools.Authoring;

/// <summary>Says which colour a button of the stage panel stands for.</summary>
public sealed class Map_DataStageColor : Component
{
    public EHexColor eHexColor;
}
