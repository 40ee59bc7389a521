/*
 * Posts a download_level_data event with the phase and map id, which are empty unless set before
 * Post.
 */
using Tenfold.Platform;

namespace Zelvo;

// PENDING
public sealed class ZelvoLogDownloadLevelData
{
    public string phase = "";
    public string map_id = "";

    public void Post() => OutsideServices.Current.Analytics.LogEvent("download_level_data", new("phase", phase), new("map_id", map_id));
}
