/*
 * Builds the addresses of the back end's calls from the build settings and the launch parameters.
 * Each GetUrl method names a call and its parameters, and Api puts the base path for the current
 * application type in front. Nothing is kept between calls, so an address reflects the settings at
 * the moment it is built.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Social.Network;

namespace Tillaro.Game.Core.Net;

/// <summary>The addresses of the back end.</summary>
public static class HTTPRequestHelper
{
    /// <summary>A server on the developer's own machine. No environment selects it.</summary>
    public const string LocalServerPath = "http://localhost:8080";

    public static string GetServerApiPath()
    {
        var settings = BuildConfig.Instance.webOK;
        // A type without a case gives an empty base, so an address then starts at "/api/".
        return settings.applicationType switch
        {
            OkApplicationType.Dev => settings.DevServerApiPath,
            OkApplicationType.QA => settings.QAServerApiPath,
            OkApplicationType.Prod => settings.ProdServerApiPath,
            _ => "",
        };
    }

    public static string GetOkId() => LaunchParameter(rParamType.logged_user_id);

    public static string GetOkSessionKey() => LaunchParameter(rParamType.session_key);

    public static string GetOkSecret() => LaunchParameter(rParamType.auth_sig);

    public static string GetUrlGetAccount() => Api("accounts.getAccount?"
        + Query(("okid", GetOkId()), ("oksessionkey", GetOkSessionKey()), ("oksecret", GetOkSecret())));

    public static string GetUrlGetProfile() => Api("profile.getProfile");

    public static string GetUrlCreateProfile() => Api("profile.createProfile");

    public static string GetUrlSetProfile() => Api("profile.setProfile");

    public static string GetUrlUpdateProfile() => Api("profile.updateProfile");

    /// <summary>
    /// A skip of 0 and a limit of 20 give "limit=20&amp;"; a skip of 5 gives
    /// "skip=5&amp;limit=20&amp;". Two zeros leave nothing after the question mark.
    /// </summary>
    public static string GetUrlGetReceivedTickets(int skip, int limit) =>
        Api("tickets.listReceivedTickets?" + UnlessZero("skip", skip) + UnlessZero("limit", limit));

    /// <summary>
    /// An id such as a&amp;b goes out as receiverOk=a%26b and cannot start a second parameter.
    /// </summary>
    public static string GetUrlSendTicket(string okId) => Api("tickets.sendTicketOk?" + Query(("receiverOk", okId)));

    public static string GetUrlConfirmTicket(string ticketId) => Api("tickets.confirmTicketOk?" + Query(("ticketId", ticketId)));

    public static string GetUrlReleaseTicket(string ticketId) => Api("tickets.releaseTicket?" + Query(("ticketId", ticketId)));

    /// <summary>The values are escaped, since they come from the page, the network or a translator.</summary>
    public static string Query(params (string Key, string Value)[] parameters) =>
        string.Join('&', parameters.Select(parameter => $"{parameter.Key}={Uri.EscapeDataString(parameter.Value)}"));

    private static string Api(string call) => $"{GetServerApiPath()}/api/{call}";

    private static string UnlessZero(string key, int value) => value == 0 ? "" : FormattableString.Invariant($"{key}={value}&");

    /// <summary>
    /// The enum member's own name is the parameter asked for, so renaming a member breaks the
    /// lookup. A missing parameter becomes an empty text, because Uri.EscapeDataString throws on
    /// null.
    /// </summary>
    private static string LaunchParameter(rParamType name) => SocialInterface.Instance.GetParam(name.ToString()) ?? "";
}
