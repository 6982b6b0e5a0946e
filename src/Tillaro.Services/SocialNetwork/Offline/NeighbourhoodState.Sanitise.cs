namespace Tillaro.Services.SocialNetwork;

// The file is read back as it was found: whatever play could never have written is dropped, and the rest is kept.
internal sealed partial class NeighbourhoodState
{
    /// <summary>At most six newcomers a day move in, so even a newcomer a minute would take two centuries to get here.</summary>
    private const int MostPeople = 100_000_000;

    /// <returns>What was dropped, or null when everything could stay.</returns>
    private string? Sanitise()
    {
        var damage = new List<string>();
        if (Population is < FirstFriends or > MostPeople)
        {
            damage.Add($"a population of {Population}");
            Population = Math.Clamp(Population, FirstFriends, MostPeople);
        }

        Friends = Kept(Friends, [], "friends", damage);
        Newcomers = Kept(Newcomers, [.. Friends], "newcomers", damage);
        if (Newcomers.Count > NewcomersPerDay)
        {
            damage.Add($"{Newcomers.Count} newcomers");
            Newcomers.RemoveRange(NewcomersPerDay, Newcomers.Count - NewcomersPerDay);
        }

        var gifts = Gifts.Where(gift => IsSomebody(gift.Value)).Take(MostWaitingGifts).ToDictionary();
        if (gifts.Count < Gifts.Count)
            damage.Add($"{Gifts.Count - gifts.Count} of {Gifts.Count} gifts");

        Gifts = gifts;
        return damage.Count == 0 ? null : "it holds " + string.Join(", ", damage);
    }

    private bool IsSomebody(int number) => number >= 1 && number <= Population;

    /// <summary>Each neighbour once, and only those who live here and are not in <paramref name="elsewhere"/>.</summary>
    private List<int> Kept(List<int> numbers, HashSet<int> elsewhere, string name, List<string> damage)
    {
        var kept = numbers.Where(number => IsSomebody(number) && elsewhere.Add(number)).ToList();
        if (kept.Count < numbers.Count)
            damage.Add($"{numbers.Count - kept.Count} of {numbers.Count} {name} who cannot be");

        return kept;
    }
}
