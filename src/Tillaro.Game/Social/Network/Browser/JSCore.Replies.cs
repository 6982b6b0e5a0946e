using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Net;
using Tillaro.Game.Farm;
using Tillaro.Game.Social.Ads;
using Tillaro.Services.Page;

namespace Tillaro.Game.Social.Network;

public static partial class JSCore
{
    /// <summary>Starts listening to the page. Its messages are handled in the next frame, never inside a script.</summary>
    public static void Listen() => TillaroGame.Options.Page.Connect(message => App.Dispatcher.Post(() => Deliver(message)));

    /// <summary>The outcome of one of the page's dialogs.</summary>
    public static void OnApiCallback(string response) => ReadReply(response, () =>
    {
        Secrets.LogMasked(response);

        // The page puts an object between quotes without escaping it.
        var unquoted = response
            .Replace("\"{\"", " {\"", StringComparison.Ordinal)
            .Replace("\"}\"", "\"} ", StringComparison.Ordinal);
        var reply = JsonExtensions.TryParse(unquoted).Expect<JsonObject>();
        var dataStr = reply["data"] is JsonValue value ? value.ToString() : reply["data"]?.ToText() ?? "";
        var method = MemberNamed<OKRequestMethod>(reply.GetString("method"));
        var result = MemberNamed<OKRequestResult>(reply.GetString("result"));
        var data = MemberNamed<OKRequestData>(dataStr);
        if (method is OKRequestMethod.prepareMidroll or OKRequestMethod.showMidroll)
            OdnoklassnikiAdsManager.Instance.OnApiRequest(method, result, data, dataStr);
        else
            OKCommunicator.Instance.OnApiRequest(method, result, data, dataStr);
    });

    /// <summary>By name alone, in any case: the data "3" is a user's id and not the third member.</summary>
    internal static T MemberNamed<T>(string name)
        where T : struct, Enum =>
        Array.Find(Enum.GetValues<T>(), member => member.ToString().Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <returns>False when the reply was not of the shape that the reader expects, which is logged.</returns>
    internal static bool ReadReply(string response, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (FormatException exception)
        {
            Log.Error(Secrets.Masked($"Malformed reply from the page, {exception.Message}: {response}"));
            return false;
        }
    }

    private static void Deliver(PageMessage message)
    {
        if (message.Method == nameof(GameControllerN.OnJSApiCallback) && GameControllerN.Exists)
            GameControllerN.Instance.OnJSApiCallback(message.Text);
        else if (message.ObjectName != _gameObjName || !OKCommunicator.Instance.Receive(message.Method, message.Text))
            Log.Warning($"The page's message to {message.ObjectName}.{message.Method} has no receiver.");
    }
}
