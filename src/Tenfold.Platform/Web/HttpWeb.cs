namespace Tenfold.Platform.Web;

/// <summary>Real HTTP, bounded in time and in size.</summary>
public sealed class HttpWeb(Run run, Settings settings) : IWeb
{
    public const int MaxBytes = 16 << 20;

    public void Get(string address, Action<WebResponse> done)
    {
        bool isWebAddress = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
        if (settings.Offline || !isWebAddress)
        {
            string error = isWebAddress ? PlatformException.Offline().Message : "No http or https address is set.";
            run.Post(() => done(WebResponse.Failure(error)));
            return;
        }

        var timeout = TimeSpan.FromSeconds(Math.Clamp(settings.WebTimeoutSeconds, 0.01, 600));
        Task.Run(async () =>
        {
            var response = await Fetch(uri!, timeout);
            run.Post(() => done(response));
        });
    }

    // A run makes a request or two at most, so there are no connections worth keeping.
    private static async Task<WebResponse> Fetch(Uri uri, TimeSpan timeout)
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxBytes };
            using var response = await client.GetAsync(uri);
            return response.IsSuccessStatusCode
                ? new WebResponse(await response.Content.ReadAsByteArrayAsync())
                : WebResponse.Failure($"{uri.Host} answered {(int)response.StatusCode}.");
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failure($"{uri.Host} did not answer within {timeout.TotalSeconds} s.");
        }
        catch (Exception e)
        {
            // Whatever a server provokes, the caller is waiting for an answer. The network's own messages quote the
            // address, whose path may carry a key, so the answer names the host alone.
            return WebResponse.Failure($"{uri.Host} {Failure(e)}.");
        }
    }

    private static string Failure(Exception e) => e switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => "is not a known name",
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => "could not be reached",
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } => "gave no secure connection",
        HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => $"answered more than {MaxBytes >> 20} MB",
        HttpRequestException { HttpRequestError: var kind } => $"gave no answer ({kind})",
        _ => $"gave no answer ({e.GetType().Name})",
    };
}
