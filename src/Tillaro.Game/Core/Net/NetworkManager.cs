using System.Text;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Core.Net;

/// <summary>The browser build's client of the game's own server. Requests go out one at a time, in order.</summary>
public sealed partial class NetworkManager
{
    public const int ListTicketsResponseListLimit = 20;

    private const string ContentTypeApplicationJson = "application/json";

    private readonly Queue<GameRequest> _requests = new();
    private GameRequest? _activeRequest;

    /// <summary>Rises with every reset, so that the reply to a request from before it is recognised and dropped.</summary>
    private int _generation;

    private NetworkManager() => Log.Info("!!!!! NetworkManager Constructor !!!!!");

    public delegate void RequestCallback(string response, int code);

    public delegate void RequestCallbackError(Exception response);

    /// <summary>Raised with the list of received gifts, or with the receiver of a ticket that was sent.</summary>
    public static event Action<NMMethodType, object?>? OnNMCallback;

    public static NetworkManager Instance => field ??= new NetworkManager();

    public LoginType LastLoginType { get; private set; } = LoginType.LoginWithCreateProfile;

    /// <summary>Requests sent since the session was last dropped.</summary>
    public int RequestsSent { get; private set; }

    /// <summary>The session token of the last login; empty while there is none.</summary>
    public string Unicorn { get; private set; } = "";

    public bool IsIdle => _activeRequest is null;

    public void PerformRequest(GameRequest request)
    {
        _requests.Enqueue(request);
        SendNext();
    }

    public void Reset()
    {
        DropSession();
        _generation++;
        _activeRequest = null;
        _requests.Clear();
    }

    private void DropSession() => (RequestsSent, Unicorn) = (0, "");

    private void SendNext()
    {
        if (_activeRequest is not null || !_requests.TryDequeue(out var request))
            return;

        _activeRequest = request;
        RequestsSent++;
        var message = new WebRequest(request.url) { Timeout = BuildConfig.Instance.webOK.GetRequestTimeout() };
        if (request.method == HTTPMethod.POST)
        {
            message = message with
            {
                Body = Encoding.UTF8.GetBytes(request.bodyData ?? ""),
                Headers = new Dictionary<string, string> { ["Content-Type"] = ContentTypeApplicationJson },
            };
        }

        var generation = _generation;
        App.Web.Send(message, response => Finish(request, response, generation));
    }

    private void Finish(GameRequest request, WebResponse response, int generation)
    {
        if (generation != _generation)
            return;

        try
        {
            OnResponse(request, response);
        }
        finally
        {
            // After a relogin or a reset, whatever is in flight is no longer this request.
            if (generation == _generation)
            {
                _activeRequest = null;
                SendNext();
            }
        }
    }
}
