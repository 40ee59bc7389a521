/*
 * Starts the home side on a planted preference that is neither the number 0 nor 1, with or without
 * a last good copy, and checks the number that replaces it, the single log line about it and, for
 * the ads switch, that the game itself went by the mended value.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Screens;
using Tenfold.Game.Services.Ads;
using Tenfold.Tests.Game.Screens.Home;

namespace Tenfold.Tests.Game.Core.Player;

public sealed class StoredSwitchesTests
{
    [Theory]
    [InlineData(AdsManager.NoAdsKey, "\"x\"", "1", 1)]
    [InlineData(AdsManager.NoAdsKey, "7", null, 1)]
    [InlineData("OwnsNoAds", "null", null, 0)]
    [InlineData("OwnedPack_StarterPack", "\"1\"", null, 1)]
    public void ASwitchThatIsNeitherOnNorOffIsMendedWithALineBeforeTheGameReadsIt(string key, string stored, string? lastGood, int kept)
    {
        (string, JsonObject)[] copy = lastGood is null ? [] : [(DataFolder.PreferencesFile + ".bak", new JsonObject { [key] = JsonNode.Parse(lastGood) })];
        using var game = HomeSide.Start(prefs: new JsonObject { [key] = JsonNode.Parse(stored) }, files: copy);
        // The log is read back from the stored files below, so pending writes go out first.
        game.Run.Data.Flush();

        Assert.Equal(kept, Prefs.GetInt(key));
        Assert.Single(((MemoryFileSystem)game.Run.Data.Files)["data/game.log"]!.Split('\n'), line => line.Contains($"The preference {key} "));
        if (key == AdsManager.NoAdsKey)
            Assert.True(UIManager.AreAdsOff);
    }
}
