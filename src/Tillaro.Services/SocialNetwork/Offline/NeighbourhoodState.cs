using System.Text.Json;

namespace Tillaro.Services.SocialNetwork;

/// <summary>All that the neighbourhood remembers. People are kept by their numbers.</summary>
internal sealed partial class NeighbourhoodState
{
    private const string FilePath = "neighbourhood.json";
    private const int FirstFriends = 6;
    private const int GiftsPerDay = 3;
    private const int MostWaitingGifts = 9;
    private const int NewcomersPerDay = 6;

    private static readonly JsonSerializerOptions _format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = NeighbourhoodJsonContext.Default,
    };

    public bool IsLoggedIn { get; set; }

    /// <summary>Null until the player has posted one.</summary>
    public int? Score { get; set; }

    public DateOnly? FirstDay { get; set; }

    public DateOnly? LastDay { get; set; }

    /// <summary>The highest number that anybody has.</summary>
    public int Population { get; set; } = FirstFriends;

    public List<int> Friends { get; set; } = [.. Enumerable.Range(1, FirstFriends)];

    /// <summary>Those who wait for an invitation.</summary>
    public List<int> Newcomers { get; set; } = [];

    /// <summary>The senders of the waiting gifts, by request id.</summary>
    public Dictionary<string, int> Gifts { get; set; } = [];

    public static NeighbourhoodState Load()
    {
        var file = new OwnFile(FilePath, App.Files, App.Clock);
        try
        {
            if (file.ReadText() is not { } text)
                return new NeighbourhoodState();

            if (JsonSerializer.Deserialize(text, _format.TypeInfo<NeighbourhoodState>()) is not { } state)
                throw new JsonException("it holds no object");

            if (state.Sanitise() is { } damage)
                file.KeepCopy(damage);

            return state;
        }
        catch (JsonException exception)
        {
            file.MoveAside(exception.Message);
            return new NeighbourhoodState();
        }
        catch (IOException exception)
        {
            file.KeepCopy(exception.Message);
            return new NeighbourhoodState();
        }
    }

    public void Save() => App.Files.Write(FilePath, JsonSerializer.Serialize(this, _format.TypeInfo<NeighbourhoodState>()));

    public int DaysUntil(DateOnly today) => Math.Max(0, today.DayNumber - (FirstDay ?? today).DayNumber);

    /// <summary>Brings the gifts of the days that have begun since the last visit, and fills the empty houses.</summary>
    public void CatchUp(DateOnly today)
    {
        var days = LastDay is { } last ? today.DayNumber - last.DayNumber : 1;
        if (days <= 0)
            return;

        FirstDay ??= today;
        LastDay = today;
        while (Newcomers.Count < NewcomersPerDay)
            Newcomers.Add(++Population);

        for (var i = 0; i < days * GiftsPerDay && Gifts.Count < MostWaitingGifts && Friends.Count > 0; i++)
            Gifts[$"{today.DayNumber}_{i}"] = Friends[(today.DayNumber * GiftsPerDay + i) % Friends.Count];

        Save();
    }
}
