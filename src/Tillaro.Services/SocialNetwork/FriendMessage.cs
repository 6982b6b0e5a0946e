namespace Tillaro.Services.SocialNetwork;

public sealed record FriendMessage(string Text)
{
    /// <summary>Null leaves the choice to the player.</summary>
    public IReadOnlyList<string>? Recipients { get; init; }

    /// <summary>Null or 0 for no limit.</summary>
    public int? RecipientLimit { get; init; }

    /// <summary>Travels with the message, unseen, for the recipient's game.</summary>
    public string? Data { get; init; }

    public string? Title { get; init; }
}
