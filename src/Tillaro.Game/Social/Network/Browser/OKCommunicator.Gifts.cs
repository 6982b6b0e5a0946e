/*
 * Sends likes through the page, and gifts as tickets through NetworkManager. A like takes several
 * turns: SendLike asks how many notifications are left, OnGetShowNotificationsCallsLeft queues the
 * dialog or shows the limit window, and OnApiRequest reports the recipients once the dialog ends
 * with ok. Gifts bypass the request queue: SendGift and OpenGift deal with tickets, and
 * SendGiftNotify sends a signed web request of its own.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Net;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

// A like is one of the network's notifications. A gift is a ticket on the game's own server.
public sealed partial class OKCommunicator
{
    private const int LikeMessages = 4;

    /// <summary>
    /// The dialog's result carries no slot number, so the slot waits here for OnApiRequest. There
    /// is room for one only: a further SendLike overwrites it.
    /// </summary>
    private int _lastLikeSlotNum;

    public void SendLike(int slotNum)
    {
        _lastLikeSlotNum = slotNum;
        QueueApi("users.getCallsLeft", "methods: \"notifications.sendFromUser\"", nameof(OnGetShowNotificationsCallsLeft));
    }

    public void OnApiRequest(OKRequestMethod method, OKRequestResult result, OKRequestData data, string dataStr)
    {
        if (method != OKRequestMethod.showNotification || result != OKRequestResult.ok)
            return;

        // "12,34," gives two ids, and an empty text gives an empty list instead of one blank id.
        var recipients = dataStr.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        Reply(SNCallbackType.OnLikeSend, _lastLikeSlotNum, recipients);
    }

    public void SendGift(IReadOnlyList<string> ids)
    {
        // The ticket names only the sender, so one text serves all the receivers.
        var ticket = new JsonObject
        {
            ["ticketHead"] = nameof(RequestData.Gift),
            ["ticketCallback"] = false,
            ["ticketPayload"] = new JsonObject
            {
                ["senderId"] = _rParams.GetValueOrDefault(rParamType.logged_user_id, ""),
                ["senderName"] = SocialInterface.Instance.PlayerProfile?.Name ?? "",
            },
        }.ToText();
        foreach (var id in ids)
            NetworkManager.Instance.SendTicket(id, ticket);
    }

    public void OpenGift(IReadOnlyList<GiftEntry> gifts)
    {
        foreach (var gift in gifts)
        {
            NetworkManager.Instance.ConfirmTicket(gift.RequestId);
            NetworkManager.Instance.ReleaseTicket(gift.RequestId);
        }
    }

    public void SendGiftNotify(string recieverId)
    {
        var settings = BuildConfig.Instance.webOK;

        // The signature covers them in the order of their keys, unescaped.
        (string Key, string Value)[] parameters =
        [
            ("application_key", settings.GetApplicationKey(secretKey: false)),
            ("format", "json"),
            ("method", "notifications.sendSimple"),
            ("text", Localizer.Get("Promo/OKGiftMessage")),
            ("uid", recieverId),
        ];
        // The pairs are joined without a separator, so "format=json" runs straight into "method=",
        // and the secret follows the last one. A new parameter must go in at its alphabetical
        // place. The sig joins the query only afterwards, as it is no part of the signed text.
        var signed = string.Concat(parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"));
        var secret = Secrets.Remember(settings.GetApplicationKey(secretKey: true));
        var sig = Secrets.Remember(EncryptingManager.Instance.EncryptMD5(signed + secret));
        var url = $"{settings.RestApiPath}/fb.do?{HTTPRequestHelper.Query([.. parameters, ("sig", sig)])}";
        App.Web.Send(
            new WebRequest(url) { Timeout = settings.GetRequestTimeout() },
            response => Secrets.LogMasked(response.Error ?? response.Text));
    }

    private void OnGetShowNotificationsCallsLeft(string response) => JSCore.ReadReply(response, () =>
    {
        Secrets.LogMasked(response);
        // SendLike asked about a single method, so the first entry is the one that holds its
        // limit.
        var limit = JsonExtensions.TryParse(response).Expect<JsonArray>().FirstOrDefault().Expect<JsonObject>();
        if (limit.GetBool("available") && limit.GetInt("callsLeft") > 0)
        {
            // The text is picked once, before queueing; the dialog itself waits for its turn in
            // Update.
            var message = Localizer.Get($"Promo/OKLikeMessage{App.CosmeticDice.Range(1, LikeMessages + 1)}");
            _apiRequests.Enqueue(() => JSCore.ShowNotifyWindow(message));
        }
        else
        {
            WindowsController.Show<OKLikeLimitWindow>();
        }
    });
}
