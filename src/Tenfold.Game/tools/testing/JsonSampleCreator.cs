using System.Text.Json;
using Tenfold.Game.Services.Remote;

namespace Tenfold.Game.Tools.Testing;

/// <summary>Prints level-keyed remote values as they are written, for makers who set those values up by hand.</summary>
public sealed class JsonSampleCreator : Component
{
    public IntByLevelCollection interstitialTimeGapByLevel = new();
    public StringByLevelCollection rewardedAdIdByLevel = new();
    public int test1;

    public void LogTimeGap()
    {
        Log.Info(JsonSerializer.Serialize(interstitialTimeGapByLevel, RemoteJson.Default.IntByLevelCollection));
        Log.Info(JsonSerializer.Serialize(rewardedAdIdByLevel, RemoteJson.Default.StringByLevelCollection));
    }
}
