namespace Tillaro.Services.SocialNetwork;

/// <summary>What the game lends to a network that has neither screens nor a clock of its own.</summary>
public interface ISocialHost
{
    /// <summary>UTC, on a clock that the player cannot move.</summary>
    DateTime Now { get; }

    void AskToLogIn(IReadOnlyList<Person> neighbours, Action<bool> answered);

    /// <param name="picked">Gets nobody when the player has cancelled.</param>
    void Pick(PickerPurpose purpose, string? message, IReadOnlyList<Person> people, Action<IReadOnlyList<Person>> picked);
}
