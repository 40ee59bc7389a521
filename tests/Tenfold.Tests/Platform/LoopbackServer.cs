/*
 * Answers HTTP requests on a loopback port from a background task, one connection at a time, and
 * counts them for the test. The constructor starts listening before it publishes the address, so a
 * client may connect at once. Dispose stops the listener, which ends the accept loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tenfold.Tests.Platform;

/// <summary>A web server on this machine that gives every request the same answer, or none when it has no body.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel tests do not collide.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private int requests;

    public LoopbackServer(byte[]? body, int status = 200)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        if (body is not null)
            Task.Run(() => Serve(body, status));
    }

    public string Address { get; }

    public int Requests => Volatile.Read(ref requests);

    public void Dispose() => listener.Dispose();

    private async Task Serve(byte[] body, int status)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            using var reader = new StreamReader(stream);
            // Reads up to the blank line that ends the request's headers.
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            // Counted before the answer is written, so a client that holds its answer also finds
            // its request counted.
            Interlocked.Increment(ref requests);
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n"));
            await stream.WriteAsync(body);
        }
    }
}
