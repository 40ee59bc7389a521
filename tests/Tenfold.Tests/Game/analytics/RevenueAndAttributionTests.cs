/*
 * Checks how ad networks are named, where ad revenue is reported, how conversion data is passed on
 * and how the customer user id is made. The naming tests need only a TestRun with the right
 * settings in place. The others start the kernel, wait until the services have been fetched, then
 * read the logged events and the user properties of LocalAnalytics. Settings have to be in the
 * files before the TestRun is made from them.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Analytics;
using Tenfold.Platform;
using Tenfold.Platform.Analytics;
using Tenfold.Tests.Game.Services;
using Zelvo;

namespace Tenfold.Tests.Game.Analytics;

public sealed class RevenueAndAttributionTests
{
    /// <summary>
    /// Text that matches no known network, the empty one included, falls back to the platform's own
    /// name, which for googleadmob is "admob". Quokka stands first in both bridge names, yet it
    /// wins in one and loses to ironsource in the other, so precedence does not follow the place in
    /// the text.
    /// </summary>
    [Theory]
    [InlineData("com.applovin.mediation.adapters.AppLovinMediationAdapter", AdsPlatform.applovinmax, "applovinmax")]
    [InlineData("com.google.ads.AdMobAdapter", AdsPlatform.applovinmax, "admob")]
    [InlineData("GoogleAdManager", AdsPlatform.applovinmax, "googleadmanager")]
    [InlineData("Meta Audience Network", AdsPlatform.applovinmax, "facebook")]
    [InlineData("Mintegral.MTG", AdsPlatform.applovinmax, "mintegral")]
    [InlineData("", AdsPlatform.googleadmob, "admob")]
    [InlineData("somewhere.unheardof", AdsPlatform.ironsource, "ironsource")]
    [InlineData("com.quokka.QuokkaAdapter", AdsPlatform.applovinmax, "quokka")]
    [InlineData("QuokkaPangleBridge", AdsPlatform.applovinmax, "quokka")]
    [InlineData("QuokkaIronSourceBridge", AdsPlatform.applovinmax, "ironsource")]
    public void ANetworkIsNamedByTheFirstKnownPartOfItsLastSegment(string reported, AdsPlatform platform, string name)
    {
        // The furtherAdNetwork setting is what makes Quokka a known name, so the run must exist
        // before GetNetworkName is called, though t is not used again.
        using var t = new TestRun(ServiceRun.Files(settings: """{"furtherAdNetwork":"Quokka"}"""));
        Assert.Equal(name, ZelvoTrackingHelper.GetNetworkName(reported, platform));
    }

    /// <summary>
    /// The same adapter name gives "quokka" in the rows above; without the setting it counts as
    /// unknown and takes the platform's name.
    /// </summary>
    [Fact]
    public void WithNoFurtherNetworkSetItsNameFallsToThePlatform()
    {
        using var t = new TestRun(ServiceRun.Files());
        Assert.Equal("applovinmax", ZelvoTrackingHelper.GetNetworkName("com.quokka.QuokkaAdapter", AdsPlatform.applovinmax));
    }

    /// <summary>
    /// Three revenues are logged: 0.25 before the services are fetched, then 0.5 and 0.00005.
    /// Analytics posts two impression events for each of the later two, which makes four, while
    /// attribution posts one for each of the three.
    /// </summary>
    [Fact]
    public void RevenueGoesToAnalyticsTwiceToAttributionOnceAndToTheLifetimeValue()
    {
        using var t = new TestRun();
        t.StartKernel();
        // This comes before the wait, so analytics misses it, but attribution and the lifetime
        // value still take it in.
        ZelvoAnalyticTracker.LogRevenue(AdsPlatform.applovinmax, "HouseAds", 0.25, "exact", AdTypeLog.banner, "id", "banner");
        t.Wait(ServiceRun.UntilFetched);
        ZelvoAnalyticTracker.LogRevenue(AdsPlatform.applovinmax, "AdMob", 0.5, "exact", AdTypeLog.rewarded, "id", "revive");
        ZelvoAnalyticTracker.LogRevenue(AdsPlatform.applovinmax, "AdMob", 0.00005, "exact", AdTypeLog.rewarded, "id", "revive");
        t.Step();

        // Analytics hears every revenue once it has started; only the lifetime value passes over a tiny one.
        Assert.Equal(4, t.EventNames().Count(name => name.Contains("impression")));
        // The first ad_impression is the 0.5 one, since the banner came too early for analytics.
        // The micros are the value times a million, so 0.5 gives 500000.
        Assert.Equal(
            """{"valuemicros":500000,"value":0.5,"currency":"USD","precision":"exact","ad_format":"rewarded","fb_instance_id":"id","ad_placement":"revive","ad_source":"admob","ad_platform":"applovinmax"}""",
            t.Events().First(e => (string?)e["name"] == "ad_impression")["params"]!.ToJsonString());
        Assert.Equal(["banner", "revive", "revive"], t.Events("attribution.jsonl").Where(e => (string?)e["name"] == "ad_revenue").Select(e => (string)e["params"]!["placement"]!));
        // The total is 0.25 + 0.5. Both are exact in binary, so the float can be compared without
        // a tolerance.
        Assert.Equal(0.75f, ZelvoAnalyticTracker.zq_ltv_iaa);
        Assert.Equal("0.75", ((LocalAnalytics)OutsideServices.Current.Analytics).UserProperties["zq_ltv_iaa"]);
    }

    // The launches share one data folder, so its files hold the lines of the earlier launches too.
    [Fact]
    public void ConversionDataIsSentOnceAndItsCampaignFollowedAcrossLaunches()
    {
        // There are 27 members once the loop and the three lines after it have run. The clickid
        // and the text of 101 characters are not sent, which leaves the 25 counted below; the text
        // of 100 characters marks the longest length shown to pass.
        var members = new JsonObject { ["clickid"] = "c", ["af_sub1"] = "s", ["long"] = new string('x', 101), ["edge"] = new string('y', 100) };
        for (int i = 0; i < 20; i++)
            members[$"m{i}"] = i;
        members["campaign"] = "spring";
        members["af_c_id"] = "42";
        members["is_paid"] = true;
        var files = ServiceRun.Files();
        // The second launch repeats the campaign, so it must set no properties and add no
        // sdk_tracking. The third changes it, which brings the count over all launches to 2.
        foreach (var (campaign, updates, tracked) in new[] { ("spring", true, 1), ("spring", false, 1), ("summer", true, 2) })
        {
            members["campaign"] = campaign;
            // The settings are rewritten before the run is made, so that each launch starts with
            // its own campaign.
            files["data/settings.json"] = new JsonObject { ["conversionData"] = members.ToJsonString() }.ToJsonString();
            using var t = new TestRun(files);
            t.StartKernel(services: new AppFlyerController());
            t.Wait(ServiceRun.UntilFetched + 5);

            var conversion = t.Events().Where(e => (string?)e["name"] == "af_conversion_data").ToList();
            Assert.Equal(tracked, t.EventNames().Count(name => name == "sdk_tracking"));
            // The log still holds the first launch's event, so a single one on every pass proves
            // that later launches send none, even when the campaign has changed.
            Assert.Single(conversion);
            var sent = conversion[0]["params"]!.AsObject().Select(p => p.Key).ToList();
            Assert.Equal(25, sent.Count);
            Assert.Equal(["edge", "m0"], sent.Take(2));
            Assert.DoesNotContain("long", sent);
            // It was the second member put in but is sent last, so the order of sending is not
            // just that of the source.
            Assert.Equal("af_sub1", sent[^1]);
            Assert.DoesNotContain("clickid", sent);
            Assert.Equal("True", (string?)conversion[0]["params"]!["is_paid"]);
            var properties = ((LocalAnalytics)OutsideServices.Current.Analytics).UserProperties;
            // A null here means that this launch did not set the property, because its campaign
            // was the one already known.
            Assert.Equal(updates ? campaign : null, properties.GetValueOrDefault("campaign"));
            Assert.Equal(updates ? "42" : null, properties.GetValueOrDefault("af_c_id"));
        }
    }

    // A member named twice once threw only when the members were read, after the text had passed as an object.
    [Theory]
    [InlineData("""{"campaign": "spring", "campaign": "summer"}""")]
    [InlineData("""{"campaign": "spring",""")]
    [InlineData("[1]")]
    public void ConversionDataThatIsNoObjectOfMembersSendsNothing(string conversionData)
    {
        var files = ServiceRun.Files();
        files["data/settings.json"] = new JsonObject { ["conversionData"] = conversionData }.ToJsonString();
        using var t = new TestRun(files);
        t.StartKernel(services: new AppFlyerController());
        t.Wait(ServiceRun.UntilFetched + 5);

        Assert.DoesNotContain("af_conversion_data", t.EventNames());
    }

    [Fact]
    public void TheCustomerUserIdIsMadeOnceAndGivenToAnalyticsWhenItStarts()
    {
        using var t = new TestRun();
        t.StartKernel(services: new AppFlyerController());
        t.Wait(ServiceRun.UntilFetched + 3.1);

        string id = AppFlyerController.CustomerUserId;
        Assert.Matches("^[0-9]{13}-[A-Za-z0-9]{24}$", id);
        Assert.Equal(id, ((LocalAnalytics)OutsideServices.Current.Analytics).UserId);
        // Reading the property again must give the same text; an id made afresh on each read would
        // pass the pattern but fail here.
        Assert.Equal(id, AppFlyerController.CustomerUserId);
    }
}
