namespace Tool.RaceLogic;

/// <summary>The points that one rival's odds of each gain lose each time that gain is drawn.</summary>
public sealed class PlayerChangeLevelFactor
{
    public List<float> changeFactor = [];
}
