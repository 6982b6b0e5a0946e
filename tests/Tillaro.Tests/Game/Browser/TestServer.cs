/*
 * Serves HTTP on a free loopback port from a background task. Answer queues replies by call name,
 * and Serve takes one from the front of the queue for each request, or falls back to "{}" with
 * status 200. Requests are handled one after another and recorded, so a test can check their order
 * and content afterwards.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tillaro.Tests.Game.Browser;

/// <summary>A real HTTP server on loopback, which gives the answers that a test has lined up and "{}" otherwise.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>As a status: the request is taken and never answered.</summary>
    public const int Silence = 0;

    private readonly HttpListener _listener = new();
    /// <summary>
    /// Filled by the serving task and read by the test's thread, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<Request> _requests = new();
    private readonly ConcurrentDictionary<string, ConcurrentQueue<(int Status, byte[] Body)>> _answers = new();

    public TestServer()
    {
        // Port 0 lets the system pick a free port. It is known only after Start, and the probe is
        // closed before the listener takes it over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        // HttpListener accepts only prefixes that end in a slash.
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>
    /// Gives a copy, which does not grow with later requests.
    /// </summary>
    public IReadOnlyList<Request> Requests => [.. _requests];

    /// <summary>The names of the calls received so far, such as "getProfile", in order.</summary>
    public string Calls => string.Join(' ', _requests.Select(request => request.Call));

    public void Answer(string call, string body, int status = 200) => Answer(call, Encoding.UTF8.GetBytes(body), status);

    public void Answer(string call, byte[] body, int status = 200) => _answers.GetOrAdd(call, _ => new()).Enqueue((status, body));

    /// <summary>
    /// Aborting makes the pending GetContextAsync fail, and that ends the serving loop.
    /// </summary>
    public void Dispose() => _listener.Abort();

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            var sent = context.Request;
            using var reader = new StreamReader(sent.InputStream);
            var request = new Request(sent.HttpMethod, sent.RawUrl ?? "", sent.ContentType, await reader.ReadToEndAsync());
            // Recorded before the reply goes out, so a client that has its answer is already in
            // the list.
            _requests.Enqueue(request);

            var (status, body) = _answers.GetOrAdd(request.Call, _ => new()).TryDequeue(out var next) ? next : (200, [.. "{}"u8]);
            // The response is left open, so the client keeps waiting while the loop goes on to the
            // next request.
            if (status == Silence)
                continue;

            context.Response.StatusCode = status;
            context.Response.Close(body, willBlock: true);
        }
    }

    public sealed record Request(string Method, string Url, string? ContentType, string Body)
    {
        /// <summary>
        /// "/api/player.getProfile?v=1.2" gives "getProfile": the query goes first, so that its
        /// dots do not count. A path without a dot is returned whole.
        /// </summary>
        public string Call => Url.Split('?')[0].Split('.')[^1];
    }
}
