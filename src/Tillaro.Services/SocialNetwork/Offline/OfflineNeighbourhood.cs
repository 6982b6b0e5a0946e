/*
 * Plays the part of a social network from one saved NeighbourhoodState, loaded on first use and
 * shared by logins, invitations and requests. The host supplies the clock and the screens: LogIn,
 * AskFriends and Invite open one and carry on in its callback. Answers go out through Later, so a
 * caller never hears back before its own call has returned. Changes are saved before they are
 * reported.
 */
using System.Text.Json.Nodes;

namespace Tillaro.Services.SocialNetwork;

/// <summary>A social network of made-up neighbours that lives in the data folder. Nothing leaves the machine.</summary>
public sealed partial class OfflineNeighbourhood(ISocialHost host) : ISocialNetwork
{
    private static readonly TimeSpan _latency = TimeSpan.FromSeconds(0.15);
    private static readonly SocialReply _notLoggedIn = new() { Error = "Nobody is logged in." };

    /// <summary>
    /// Keeps one Person for each number, so a portrait is composed once and Invite can find the
    /// picked people again by number.
    /// </summary>
    private readonly Dictionary<int, Person> _people = [];

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => State.IsLoggedIn;

    public string AppId => "tillaro";

    public string UserId => IsLoggedIn ? Neighbour.Player.Id : "";

    private NeighbourhoodState State => field ??= NeighbourhoodState.Load();

    private string FaceSheet => field ??= App.Content.ReadText(Portrait.SheetPath);

    /// <summary>
    /// The day turns at the player's local midnight, though the host's clock runs in UTC.
    /// </summary>
    private DateOnly Today => DateOnly.FromDateTime(App.Clock.ToLocal(host.Now));

    public void Initialize(Action done) => Later(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => LogEvent("Activated", null, null);

    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters) =>
        Log.Info("Neighbourhood event " + name);

    /// <summary>
    /// Declining changes nothing, so a player who was already logged in stays so; done is called
    /// either way.
    /// </summary>
    public void LogIn(IReadOnlyList<string> readPermissions, Action done) => host.AskToLogIn(People(State.Friends), agreed =>
    {
        if (agreed)
            SetLoggedIn(true);

        Later(done);
    });

    public void LogOut() => SetLoggedIn(false);

    public void AskFriends(FriendMessage message, Action<SocialReply?> done)
    {
        if (!IsLoggedIn)
        {
            Later(() => done(_notLoggedIn));
            return;
        }

        // Without a recipient list the comparison is null != false, which holds, so every friend
        // is offered. With a list, only friends whose ids are in it remain.
        var offered = People(State.Friends.Where(number => message.Recipients?.Contains(new Neighbour(number).Id) != false));
        host.Pick(message.Data is null ? PickerPurpose.Like : PickerPurpose.Gift, message.Text, offered, picked =>
            Later(() => done(picked.Count == 0 ? new SocialReply { IsCancelled = true } : Delivered(picked))));
    }

    public void Invite(string appLink, Action accepted)
    {
        if (!IsLoggedIn)
            return;

        // Moves in a new day's newcomers first, so that the picker can offer them.
        State.CatchUp(Today);
        host.Pick(PickerPurpose.Invite, null, People(State.Newcomers), picked =>
        {
            // A day may have turned while the picker was open, and brought newcomers whom it did not show.
            var invited = State.Newcomers.FindAll(number => picked.Contains(_people.GetValueOrDefault(number)));
            if (invited.Count == 0)
                return;

            State.Friends.AddRange(invited);
            // The emptied places are filled only when CatchUp meets a later day, so a player who
            // invites all the newcomers finds nobody more to invite until then.
            State.Newcomers.RemoveAll(invited.Contains);
            State.Save();
            Later(accepted);
        });
    }

    private static void Later(Action action) => App.Dispatcher.After(_latency, action);

    /// <summary>
    /// The shape of "to" depends on the platform: neighbours 1 and 3 come as the text "1001,1003"
    /// on Android and as the array ["1001","1003"] elsewhere, so a reader must handle both.
    /// </summary>
    private static SocialReply Delivered(IReadOnlyList<Person> recipients) => Json(new JsonObject
    {
        ["to"] = App.Device.Platform == DevicePlatform.Android
            ? string.Join(',', recipients.Select(person => person.Id))
            : new JsonArray([.. recipients.Select(person => JsonValue.Create(person.Id))]),
    });

    private void SetLoggedIn(bool isLoggedIn)
    {
        State.IsLoggedIn = isLoggedIn;
        State.Save();
    }

    /// <summary>
    /// The result is a full list, not a lazy query, so later changes to the friends or newcomers do
    /// not reach a picker that is already open.
    /// </summary>
    private List<Person> People(IEnumerable<int> numbers) => [.. numbers.Select(number =>
    {
        if (_people.TryGetValue(number, out var person))
            return person;

        var neighbour = new Neighbour(number);
        var portrait = Sprite.FromSvg(Portrait.Compose(FaceSheet, neighbour), new Vector2(Portrait.Side));
        return _people[number] = new Person(neighbour.Id, neighbour.Name, portrait);
    })];
}
