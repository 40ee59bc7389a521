using System.Text;

namespace Tenfold.Platform.Web;

/// <summary>Web requests. Each one ends, within the time-out, with a response on the main thread.</summary>
public interface IWeb
{
    /// <summary>An address that is empty, or neither http nor https, fails without a request.</summary>
    void Get(string address, Action<WebResponse> done);
}

/// <summary>A body, or the reason why there is none.</summary>
public sealed record WebResponse(byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebResponse Failure(string error) => new([], error);
}
