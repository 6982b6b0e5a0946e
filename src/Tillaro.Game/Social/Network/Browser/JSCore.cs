using System.Globalization;
using System.Text;

namespace Tillaro.Game.Social.Network;

/// <summary>The bridge to the page that hosts a browser build: writes the scripts that the page is to run.</summary>
public static partial class JSCore
{
    /// <summary>Any more digits, and JavaScript would round the number to another user's id.</summary>
    private const int LongestExactNumber = 15;

    private static string? _gameObjName;
    private static string? _callbackErrorName;

    /// <summary>Names the object that gets the page's messages, and its method for errors.</summary>
    public static void Init(string gameObjName, string callbackErrorName) =>
        (_gameObjName, _callbackErrorName) = (gameObjName, callbackErrorName);

    /// <summary>Has the page send its launch parameters to the named method.</summary>
    public static void Login(string callback) => Evaluate(SendMessage(callback, "getRParams()"));

    /// <param name="parameters">Members of a JavaScript object. Text from outside must go in as a <see cref="Literal"/>.</param>
    public static void Api(string name, string parameters, string callbackSuccess) => Evaluate(
        $"FAPI.Client.call({{\"method\":{Literal(name)}, {parameters}}}, function(status, data, error) {{  "
        + $"{SendMessage(callbackSuccess, "data")}             {SendMessage(_callbackErrorName, "error")}          }});");

    public static void ShowInvite(string inviteText) => Evaluate($"FAPI.UI.showInvite({Literal(inviteText)});");

    public static void ShowNotifyWindow(string likeMessage) => Evaluate($"FAPI.UI.showNotification({Literal(likeMessage)});");

    public static void CanShowVideo() => Evaluate("FAPI.invokeUIMethod(\"prepareMidroll\");");

    public static void ShowVideo() => Evaluate("FAPI.invokeUIMethod(\"showMidroll\");");

    /// <summary>A user's id in a script: a number where that is exact, and otherwise a text.</summary>
    public static string IdLiteral(string id) =>
        id is [not '0', ..] and { Length: <= LongestExactNumber } && id.All(char.IsAsciiDigit) ? id : Literal(id);

    /// <summary>A JavaScript string that holds exactly this text.</summary>
    public static string Literal(string? text, char quote = '"')
    {
        var literal = new StringBuilder().Append(quote);
        foreach (var character in text ?? "")
        {
            if (character == quote || character == '\\')
                literal.Append('\\').Append(character);
            else if (char.IsControl(character) || character is '\u2028' or '\u2029')
                literal.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
            else
                literal.Append(character);
        }

        return literal.Append(quote).ToString();
    }

    private static string SendMessage(string? method, string value) =>
        $"SendMessage({Literal(_gameObjName, '\'')}, {Literal(method, '\'')}, JSON.stringify({value}));";

    private static void Evaluate(string script) => TillaroGame.Options.Page.Evaluate(script);
}
