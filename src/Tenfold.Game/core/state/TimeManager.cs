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

    /// <returns>What is wrong with the reply, or null when it holds a date.</returns>
    private static string? DateIn(string reply, out DateTime date)
    {
        try
        {
            date = Helper.StringToDate(OutsideJson.Read(reply, TimeJson.Default.TimeData).dateTime);
            return date.Year is > 1 and < 9999 ? null : "the reply holds no date";
        }
        catch (JsonException e)
        {
            date = default;
            return $"the reply does not parse: {e.Message}";
        }
    }

    private void OnReply(WebResponse reply)
    {
        var date = default(DateTime);
        string? problem = reply.Error ?? DateIn(reply.Text, out date);
        isTimeLoaded = true;
        isLoadedSuccessfully = problem is null;
        if (problem is not null)
        {
            Log.Info($"Error: {problem}");
            return;
        }

        currentDateTime = StartOfRun(date);
        Log.Info("Getting real datetime successfully");
    }

    private sealed record TimeData(string dateTime);

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(TimeData))]
    private sealed partial class TimeJson : JsonSerializerContext;
}
