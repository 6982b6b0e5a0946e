/*
 * Sends a request through one client, made on first use, and turns the answer or a network failure
 * into a WebResponse, so callers read Error.
 */
namespace Tillaro.Engine.Platform;

public sealed class HttpTransport : IWebTransport
{
    /// <summary>
    /// In bytes, 16 MiB; a larger body makes SendAsync throw HttpRequestException, which comes back
    /// as a failure.
    /// </summary>
    private const int LargestResponse = 16 << 20;

    private HttpClient Client => field ??= new HttpClient { MaxResponseContentBufferSize = LargestResponse };

    public async Task<WebResponse> Send(WebRequest request)
    {
        try
        {
            using var timeout = new CancellationTokenSource(request.Timeout);
            using var message = ToMessage(request);
            using var response = await Client.SendAsync(message, timeout.Token).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            // An answer such as 404 keeps its status and body, with "HTTP 404" as its error.
            return new WebResponse(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failure("The request timed out.");
        }
        catch (Exception exception) when (
            exception is HttpRequestException or InvalidOperationException or FormatException or NotSupportedException)
        {
            return WebResponse.Failure(exception.Message);
        }
    }

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, request.Url);
        if (request.Body is not null)
            message.Content = new ByteArrayContent(request.Body);

        foreach (var (name, value) in request.Headers)
        {
            // The message's own headers refuse content headers such as Content-Type, which go to
            // the body instead; a GET has none and drops them.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }
}
