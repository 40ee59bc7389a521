using System.Security.Cryptography;
using System.Text;

namespace Tenfold.Platform.Web;

/// <summary>Keeps bundles in the data folder, each named by a hash of its version so that no outside text shapes a path.</summary>
public sealed class BundleCache(Run run, IWeb web) : IBundleCache
{
    private readonly IFileSystem files = run.Data.Files;

    public void Get(string address, string version, Action<Bundle?> done)
    {
        string hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(version)).AsSpan(0, 16));
        string path = run.Data.PathOf(Path.Combine("bundles", hash + ".zip"));
        Attempt(() => files.Length(path) <= HttpWeb.MaxBytes ? Bundle.Read(files.Read(path)) : null, (cached, error) =>
        {
            if (cached is not null)
            {
                done(cached);
                return;
            }

            if (error is not null)
            {
                Log.Warning($"The cached level bundle is damaged and is downloaded again: {error}");
            }

            web.Get(address, response => Receive(response, path, done));
        });
    }

    private void Receive(WebResponse response, string path, Action<Bundle?> done)
    {
        if (response.Error is not null)
        {
            Log.Warning($"The level bundle could not be downloaded: {response.Error}");
            done(null);
            return;
        }

        Bundle? bundle = null;
        Attempt(
            () =>
            {
                bundle = Bundle.Read(response.Body);
                files.Write(path + ".tmp", response.Body);
                files.Move(path + ".tmp", path);
                return bundle;
            },
            (_, error) =>
            {
                if (error is not null)
                {
                    Log.Warning($"The downloaded level bundle could not be {(bundle is null ? "read" : "cached")}: {error}");
                }

                done(bundle);
            });
    }

    /// <summary>Does the work where it cannot hold up a frame, and reports its result or its failure on the main thread.</summary>
    private void Attempt(Func<Bundle?> work, Action<Bundle?, string?> report)
    {
        if (files.IsSlow)
        {
            Task.Run(Work);
        }
        else
        {
            Work();
        }

        void Work()
        {
            try
            {
                var bundle = work();
                run.Post(() => report(bundle, null));
            }
            catch (Exception e)
            {
                // A hostile archive can fail in many ways, and the caller is waiting for an answer.
                run.Post(() => report(null, e.Message));
            }
        }
    }
}
