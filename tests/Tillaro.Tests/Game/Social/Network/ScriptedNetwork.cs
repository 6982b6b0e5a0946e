/*
 * Sits between the game and the offline neighbourhood, recording what passes and letting a test
 * replace single replies. Creating it changes the game's options, so the game builds its network
 * through this object at launch. Send and AskFriends note the call, then look in Replies, and pass
 * on only what has no entry there. Most other members go straight to the neighbourhood, while
 * LogEvent only records.
 */
using Tillaro.Services.SocialNetwork;

namespace Tillaro.Tests.Game.Social.Network;

/// <summary>The offline neighbourhood behind a tap that notes every request and can answer in its place.</summary>
internal sealed class ScriptedNetwork : ISocialNetwork
{
    public const string ProfilePath = "/1000";
    public const string FriendsPath = "me/friends?fields=id,name";
    public const string GiftsPath = "me/apprequests";
    public const string ScoresPath = "tillaro/scores";

    /// <summary>Stands for the friend picker among <see cref="Replies"/>.</summary>
    public const string Picker = "picker";

    private ISocialNetwork? _real;

    /// <summary>
    /// Must run before the game is launched, since it only swaps the factory in the options. When
    /// the factory is called again, the neighbourhood is new but this object stays, so Replies,
    /// Sent and Events outlive a relaunch.
    /// </summary>
    public ScriptedNetwork(HeadlessGame game) => game.Options = game.Options with
    {
        CreateSocialNetwork = host =>
        {
            _real = new OfflineNeighbourhood(host);
            return this;
        },
    };

    /// <summary>By path.</summary>
    public Dictionary<string, SocialReply?> Replies { get; } = [];

    /// <summary>Each as its method, its path and its form: <c>POST /me/scores score=3</c>.</summary>
    public List<string> Sent { get; } = [];

    /// <summary>
    /// Written as the name followed by " key=value" pairs. The numeric value of an event is not
    /// recorded.
    /// </summary>
    public List<string> Events { get; } = [];

    /// <summary>
    /// Set even when the reply is scripted, so null means that the picker was never asked for.
    /// </summary>
    public FriendMessage? LastMessage { get; private set; }

    public bool IsInitialized => Real.IsInitialized;

    public bool IsLoggedIn => Real.IsLoggedIn;

    public string AppId => Real.AppId;

    public string UserId => Real.UserId;

    /// <summary>
    /// Turns use before the launch into a clear error instead of a null reference.
    /// </summary>
    private ISocialNetwork Real => _real ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>A reply that lists these entries.</summary>
    public static SocialReply Listing(params IEnumerable<string> entries) =>
        new($$"""{"data":[{{string.Join(',', entries)}}]}""");

    /// <summary>
    /// Ids run from f1 to the count and the names are all "F"; a count of 0 gives an empty list,
    /// which is still a valid reply.
    /// </summary>
    public static SocialReply Friends(int count) =>
        Listing(Enumerable.Range(1, count).Select(i => $$"""{"id":"f{{i}}","name":"F"}"""));

    /// <summary>
    /// The sender is 1500 for any gift, so tests about pictures can rely on that id.
    /// </summary>
    public static string Gift(string id) => $$$"""{"id":"{{{id}}}","data":"Gift","from":{"id":"1500","name":"A stranger"}}""";

    public void Initialize(Action done) => Real.Initialize(done);

    public void ActivateApp() => Real.ActivateApp();

    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters) =>
        Events.Add(name + string.Concat(parameters?.Select(pair => $" {pair.Key}={pair.Value}") ?? []));

    public void LogIn(IReadOnlyList<string> readPermissions, Action done) => Real.LogIn(readPermissions, done);

    public void LogOut() => Real.LogOut();

    public void Invite(string appLink, Action accepted) => Real.Invite(appLink, accepted);

    public void Send(SocialRequest request, Action<SocialReply?>? done = null)
    {
        var form = string.Concat(request.Form?.Select(pair => $" {pair.Key}={pair.Value}") ?? []);
        // Noted before any answer is looked up, so requests with scripted failures are recorded
        // too.
        Sent.Add($"{request.Method} {request.Path}{form}");
        if (!TryAnswer(request.Path, done))
            Real.Send(request, done);
    }

    public void AskFriends(FriendMessage message, Action<SocialReply?> done)
    {
        LastMessage = message;
        if (!TryAnswer(Picker, done))
            Real.AskFriends(message, done);
    }

    private bool TryAnswer(string key, Action<SocialReply?>? done)
    {
        // An entry holding null counts as an answer and hands null to the callback; only a missing
        // key lets the request through.
        if (!Replies.TryGetValue(key, out var reply))
            return false;

        // Posted instead of called at once, so the callback never runs inside the request. The
        // reply is fixed here: changing Replies afterwards does not affect an answer under way.
        App.Dispatcher.Post(() => done?.Invoke(reply));
        return true;
    }
}
