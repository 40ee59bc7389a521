namespace Tenfold.Game.Core.Dealing;

/// <summary>The multipliers by which the colour ranking weighs the runs on the board.</summary>
public sealed class ColorPoolSO
{
    /// <summary>For a run that no empty slot touches.</summary>
    public const float OtherMultiplier = 0.2f;

    private const float UnlistedMultiplier = 0.1f;
    private const float StrongScore = 4;

    public List<MultiplierTable> multiplierTables = [];

    public static ColorPoolSO Load() => Run.Current.Content.Table("multipliers", DealingJson.Default.ColorPoolSO);

    public float GetMultiplier(EHexPos eHexPos, int count)
    {
        if (multiplierTables.Find(table => table.hexaCount == count) is not { } row)
            return UnlistedMultiplier;

        switch (eHexPos)
        {
            case EHexPos.First: return row.firstMulti;
            case EHexPos.Second: return row.secondMulti;
            case EHexPos.Third: return row.thirdMulti;
            case EHexPos.Other: return OtherMultiplier;
            case EHexPos.Stage: return row.stageMulti;
            default:
                Log.Error("Error Multiplier Color Pool not fond");
                return -1;
        }
    }

    /// <summary>The factor for a colour met at the empty slot of this rank; 0 is no slot at all.</summary>
    public float GetMultiplierRate(int order, float score)
    {
        bool isStrong = score >= StrongScore;
        if (order == 0)
            return isStrong ? 3 : 2;
        return (order - 1) * 0.1f + (isStrong ? 1.2f : 1);
    }

    /// <summary>The score of a colour that is in play but not on the board.</summary>
    public float GetMultiplerRateStage() => 5;
}

/// <summary>The multipliers of a run of one length, by its place from the top of its stack.</summary>
public sealed class MultiplierTable
{
    public int hexaCount;
    public float firstMulti;
    public float secondMulti;
    public float thirdMulti;
    public float stageMulti;
}
