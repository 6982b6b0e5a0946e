/*
 * Stands in for the web page around the game by running a small script with the page's API in
 * Jint. Evaluate takes the game's scripts and records them, while Run is for the test and leaves
 * no record. Messages go the other way through SendMessage to the receiver given to Connect. The
 * script's variables live as long as the interpreter, so a test can set or read them between
 * calls.
 */
using Tillaro.Services.Page;

namespace Tillaro.Tests.Game.Browser;

/// <summary>A small hosting page in a real JavaScript interpreter.</summary>
public sealed class TestPage : IHostPage
{
    /// <summary>
    /// The characters /, &amp; and = have a meaning in addresses, so a key put into one unescaped
    /// would come out changed.
    /// </summary>
    public const string SessionKey = "k3y/with&odd=signs";
    public const string SessionSecret = "s3ss1on-s3cret";
    public const string Signature = "auth-s1gnature";

    /// <summary>
    /// With two dollar signs, single braces stay JavaScript and double braces insert the constants.
    /// push returns the new length, so failingCall = 2 makes the second API call fail, and the
    /// starting 0 matches no call.
    /// </summary>
    private const string Source = $$"""
        var friends = [], calls = [], dialogs = [], failingCall = 0, callsLeft = 5;
        var user = id => ({ uid: String(id), first_name: 'Farmer', last_name: String(id), pic128x128: '' });
        var getRParams = () => ({
            logged_user_id: '7', session_key: '{{SessionKey}}',
            session_secret_key: '{{SessionSecret}}', auth_sig: '{{Signature}}',
        });
        var api = {
            'users.getCurrentUser': () => user(7),
            'friends.getAppUsers': () => ({ uids: friends }),
            'users.getInfo': call => call.uids.map(user),
            'users.getCallsLeft': () => [{ available: true, callsLeft }],
        };
        var FAPI = {
            Client: {
                call(call, done) {
                    if (calls.push(call) == failingCall)
                        done('error', null, { error_msg: 'Bad key ' + getRParams().session_key });
                    else
                        done('ok', api[call.method](call), null);
                },
            },
            UI: { showInvite: text => dialogs.push(text), showNotification: text => dialogs.push(text) },
            invokeUIMethod: name => dialogs.push(name),
        };
        var answer = (method, result, data) =>
            SendMessage('GameController', 'OnJSApiCallback', `{"method":"${method}","result":"${result}","data":"${data}"}`);
        """;

    private readonly Jint.Engine _interpreter = new();
    /// <summary>
    /// Null until Connect, and a message sent before that is dropped.
    /// </summary>
    private Action<PageMessage>? _receiver;

    public TestPage() => _interpreter
        .SetValue("SendMessage", (string name, string method, string text) => _receiver?.Invoke(new(name, method, text)))
        .Execute(Source);

    /// <summary>All that the game has had the page run.</summary>
    public List<string> Scripts { get; } = [];

    public void Connect(Action<PageMessage> receiver) => _receiver = receiver;

    public void Evaluate(string script)
    {
        // Recorded before it runs, so a script that throws is still in the list.
        Scripts.Add(script);
        _interpreter.Execute(script);
    }

    /// <summary>Runs the test's own script and gives its value as text.</summary>
    public string Run(string script) => _interpreter.Evaluate(script).ToString();
}
