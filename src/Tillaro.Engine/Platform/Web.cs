namespace Tillaro.Engine.Platform;

public interface IWebTransport
{
    /// <summary>Never throws: a failure is a response with an error.</summary>
    Task<WebResponse> Send(WebRequest request);
}

public sealed class Web(IWebTransport transport, Dispatcher dispatcher)
{
    /// <summary>Sends the request and calls back exactly once, on the main thread, in a later frame.</summary>
    public void Send(WebRequest request, Action<WebResponse> done) => transport.Send(request).ContinueWith(
        sent => dispatcher.Post(() => done(sent.Result)),
        TaskContinuationOptions.ExecuteSynchronously);
}
