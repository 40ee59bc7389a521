using System.Text.Json;
using System.Text.Json.Serialization;
using Tenfold.Platform;
using Tenfold.Platform.Web;

namespace Tenfold.Game.Core.State;

/// <summary>The game's clock. It runs on from the date at which it was made, so that setting the device's clock does not move it.</summary>
public sealed partial class TimeManager : SingletonBase<TimeManager>
{
    public bool isTimeLoaded;
    public bool isLoadedSuccessfully;

    /// <summary>The date at which the run began.</summary>
    private DateTime currentDateTime = StartOfRun(DeviceClock.Now);

    public static string API_URL => OutsideServices.Current.Settings.WorldTimeAddress;

    public DateTime GetCurrentDateTime() => currentDateTime.AddSeconds(Run.Clock.Real);

    /// <summary>Asks the world-time service for the date. Until it answers, and when it fails, the clock keeps the device's.</summary>
    public void StartGetRealDateTime()
    {
        if (!Kernel.IsInternetConnection())
            (isTimeLoaded, isLoadedSuccessfully) = (true, false);
        Log.Info("Getting real datetime...");
        OutsideServices.Current.Web.Get(API_URL, OnReply);
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    private static DateTime StartOfRun(DateTime now) => now.AddSeconds(-Run.Clock.Real);

    private static DateTime DateIn(string reply)
    {
        try
        {
            return Helper.StringToDate(JsonSerializer.Deserialize(reply, TimeJson.Default.TimeData)?.dateTime);
        }
        catch (JsonException)
        {
            return DateTime.MinValue;
        }
    }

    private void OnReply(WebResponse reply)
    {
        var date = reply.Error is null ? DateIn(reply.Text) : DateTime.MinValue;
        isTimeLoaded = true;
        isLoadedSuccessfully = date.Year is > 1 and < 9999;
        if (!isLoadedSuccessfully)
        {
            Log.Info($"Error: {reply.Error ?? "the reply holds no date"}");
            return;
        }

        currentDateTime = StartOfRun(date);
        Log.Info("Getting real datetime successfully");
    }

    private sealed record TimeData(string? dateTime);

    [JsonSerializable(typeof(TimeData))]
    private sealed partial class TimeJson : JsonSerializerContext;
}
