using Tenfold.Game.Analytics;
using Tenfold.Game.Services.Ads;
using Tenfold.Game.Services.Levels;
using Tenfold.Game.Services.Overlay;
using Tenfold.Game.Services.Social;

namespace Tenfold.Game.Services.Startup;

public partial class Kernel
{
    /// <summary>The order of the children is the order of registration.</summary>
    public static Kernel Create()
    {
        var fireBase = FireBaseController.Create();
        var ads = AdsManager.Create();
        ads.Node.AddChild(HouseAdScreen.Create().Node);
        var root = new Node("Kernel")
        {
            Children =
            [
                fireBase.Node,
                ads.Node,
                AppFlyerController.Create().Node,
                new Node("SocialLogin") { Components = [new FacebookController()] },
                new Node("DownloadLevel") { Components = [new DownloadLevelManager()] },
                LoadingTransition.Create().Node,
                NoInternetPanel.Create().Node,
                CannotSaveNotice.Create().Node,
            ],
        };

        // The game plays without a network, so it does not watch for one.
        return root.Attach(new Kernel { fireBase = fireBase, autoCheckInternet = false });
    }
}
