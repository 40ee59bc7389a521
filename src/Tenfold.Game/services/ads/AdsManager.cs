namespace Tenfold.Game.Services.Ads;

// PENDING
public sealed class AdsManager : BaseService
{
    public int AppLeaving;

    public static AdsManager Create() => new Node("Ads").Attach(new AdsManager());

    public void StartEnableBanner()
    {
    }
}
