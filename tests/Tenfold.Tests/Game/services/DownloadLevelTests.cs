/*
 * Starts the level download service against a local server and an in-memory file system, and
 * checks when it fetches a bundle, caches it or gives up. Start writes the descriptor into the
 * remote config, stores the player's level and runs the kernel until the service is initialized.
 * The tests then read the request count, the saved files, the log and the phases sent to
 * analytics. A second Start on the same files acts as a later launch.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using Tenfold.Game.Services.Levels;
using Tenfold.Platform.Web;
using Tenfold.Tests.Platform;

namespace Tenfold.Tests.Game.Services;

public sealed class DownloadLevelTests
{
    private readonly MemoryFileSystem files = new();
    /// <summary>
    /// The entry lies in a folder and has an extension, yet it is looked up as plain "21".
    /// </summary>
    private readonly byte[] levels = Zip("levels/21.json", Encoding.UTF8.GetBytes("[4, 2]"));

    /// <summary>
    /// The first number in the name is the bundle's first level: level 21 still gets pack_21_60,
    /// level 30 does not. AllLevel needs no numbers, while a name without a readable range
    /// downloads nothing. The lone quote breaks the descriptor's JSON.
    /// </summary>
    [Theory]
    [InlineData("pack_21_60", 21, true)]
    [InlineData("pack_21_60", 30, false)]
    [InlineData("pack_AllLevel", 1, true)]
    [InlineData("pack", 1, false)]
    [InlineData("pack_a_b", 1, false)]
    [InlineData("\"", 1, false)]
    public void OnlyAPlayerNotPastItsFirstLevelGetsABundle(string name, int level, bool downloads)
    {
        using var server = new LoopbackServer(levels);
        using var t = Start($"{server.Address}/{name}", level, out var manager);

        Assert.Equal(downloads ? 1 : 0, server.Requests);
        Assert.Equal(downloads ? [4, 2] : [0], manager.GetData<int[]>("21", _ => [0])!);
        Assert.Equal(downloads ? name : "", DownloadLevelManager.mapId);
        Assert.Equal(downloads ? ["start", "success"] : [], Phases(t));
    }

    [Fact]
    public void ABundleComesFromTheCacheFromThenOnAndAgainFromTheServerWhenThatIsDamaged()
    {
        using var server = new LoopbackServer(levels);
        // The backslashes are doubled because the address is pasted unescaped into JSON, where
        // each pair becomes one. The cached file is named by 32 hex digits, so no part of this
        // path shows up in it.
        string address = $@"{server.Address}/..\\..\\escape_21_60";
        Start(address, level: 1, out _).Dispose();
        string entry = Assert.Single(files.Paths, path => path.EndsWith(".zip"));
        Assert.Matches("^data/bundles/[0-9a-f]{32}.zip$", entry);

        files["data/settings.json"] = """{"offline": true}""";
        // Level 50 is past 21 and the game is offline, so this bundle can only come from the
        // cache.
        using (var t = Start(address, level: 50, out var offline))
        {
            Assert.NotNull(offline.assetBundle);
            Assert.Equal(["start", "success"], Phases(t));
        }

        files["data/settings.json"] = null;
        // A damaged entry is downloaded again even at level 50, which makes this the second
        // request.
        files[entry] = "rubbish";
        using var last = Start(address, level: 50, out var mended);
        Assert.Equal((2, "[4, 2]"), (server.Requests, mended.assetBundle?.LoadText("21")));
    }

    [Theory]
    [InlineData("missing", "answered 404")]
    [InlineData("silent", "did not answer")]
    [InlineData("corrupt", "could not be read")]
    [InlineData("empty", "no JSON document")]
    [InlineData("bomb", "unpacks to more")]
    [InlineData("huge", "could not be downloaded")]
    public void ADownloadWithoutASoundBundleFails(string fault, string reason)
    {
        // Cutting 30 bytes takes off the end record that a zip reader needs. The bomb and huge
        // bodies exceed their limits by a single byte, one after unpacking and the other on the
        // wire.
        byte[]? body = fault switch
        {
            "silent" => null,
            "corrupt" => levels[..^30],
            "empty" => Zip("readme.txt", [1]),
            "bomb" => Zip("1.json", new byte[Bundle.MaxUnpackedBytes + 1]),
            "huge" => new byte[HttpWeb.MaxBytes + 1],
            _ => levels,
        };
        using var server = new LoopbackServer(body, fault == "missing" ? 404 : 200);
        files["data/settings.json"] = body is null ? """{"webTimeoutSeconds": 0.2}""" : null;
        using var t = Start($"{server.Address}/pack_alllevel", level: 1, out _);

        Assert.Equal(["start", "failed"], Phases(t));
        Assert.Contains(reason, Assert.Single(t.Logs, line => line.Contains("level bundle")));
        Assert.False(DownloadLevelManager.lastId.Exist);
        // A failed download must leave no bundle behind, or the next launch would find it in the
        // cache.
        Assert.DoesNotContain(files.Paths, path => path.Contains("bundles"));
    }

    [Theory]
    [InlineData("""{"url": null}""")]
    [InlineData("""{"url": 21}""")]
    [InlineData("""{"address": "http://127.0.0.1:9/pack_alllevel"}""")]
    [InlineData("""{"url": "http://127.0.0.1:9/pack_alllevel", "order": "first"}""")]
    [InlineData("[null]")]
    public void ADescriptorThatDoesNotParseIsNamedOnceAndDownloadsNothing(string descriptor)
    {
        using var t = Start("", level: 1, out var manager, descriptor);

        Assert.True(manager.outOfSegment);
        Assert.Empty(Phases(t));
        Assert.Single(t.Logs, line => line.Contains("remote_level_data does not parse"));
    }

    private static List<string> Phases(TestRun t) => t.Sent("download_level_data", "phase");

    private static byte[] Zip(string name, byte[] contents)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes may be taken only
        // after this block. ToArray still works on the stream that the archive has closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(name, CompressionLevel.Fastest).Open())
            entry.Write(contents);
        return bytes.ToArray();
    }

    private TestRun Start(string address, int level, out DownloadLevelManager manager, string? descriptor = null)
    {
        descriptor ??= $$"""{"url": "{{address}}"}""";
        // The descriptor is JSON kept as a string inside JSON, and JsonObject does the escaping of
        // that outer layer.
        files["data/remote-config.json"] = new JsonObject { ["remote_level_data"] = descriptor }.ToJsonString();
        var t = new TestRun(files);
        Prefs.SetInt("user_property_level", level);
        // A lambda cannot capture an out parameter, hence the extra local for the wait below. With
        // forceInitialized false, Initialized tells when the service is really done.
        var service = manager = new DownloadLevelManager { forceInitialized = false };
        t.StartKernel(services: service);
        t.StepUntil(() => service.Initialized);
        return t;
    }
}
