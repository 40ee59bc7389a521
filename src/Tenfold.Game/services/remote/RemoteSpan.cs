using System.Globalization;

namespace Tenfold.Game.Services.Remote;

/// <summary>
/// Keeps a remote delay or interval within what the game can live with: a value typed wrongly on the server must not hold
/// the game behind an overlay, or shut ads off, for the rest of the run. A value that is cut is logged once a run.
/// </summary>
public static class RemoteSpan
{
    private static readonly RunLocal<Dictionary<string, double>> Reported = new(() => []);

    public static float Seconds(string key, double value, double least, double most)
    {
        double kept = double.IsNaN(value) ? least : Math.Clamp(value, least, most);
        if (kept != value && (!Reported.Value.TryGetValue(key, out double last) || !last.Equals(value)))
        {
            Reported.Value[key] = value;
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"Remote {key} = {value} is out of {least}..{most} s; {kept} s is used"));
        }

        return (float)kept;
    }

    public static float Seconds(RemoteConfigKey key, double value, double least, double most) => Seconds(key.ToString(), value, least, most);
}
