using System.Globalization;

namespace Tillaro.Services.SocialNetwork;

/// <summary>A made-up farmer. Name, looks and diligence all follow from the number, so only that is saved.</summary>
internal readonly record struct Neighbour(int Number)
{
    private const int FirstId = 1000;

    // The lengths of the name lists share no factor, so that hundreds of neighbours pass before a name repeats.
    private static readonly string[] _women =
    [
        "Hazel", "Marta", "Poppy", "Amara", "Ingrid", "Rosa", "Mei", "Clara", "Zofia", "Nell", "Leyla", "Tilda", "Priya",
        "Olive", "Inês", "Greta", "Yara",
    ];

    private static readonly string[] _men =
    [
        "Otto", "Barney", "Mateo", "Kofi", "Anders", "Emre", "Jasper", "Luca", "Ravi", "Walter", "Kenji", "Pavel", "Gus",
        "Felix", "Tomás", "Idris", "Hugo",
    ];

    private static readonly string[] _families =
    [
        "Appleby", "Thistle", "Barleycorn", "Meadows", "Brook", "Hayloft", "Clover", "Pumpkinson", "Fernhill", "Millpond",
        "Oatfield", "Bramble", "Honeywell", "Plumtree", "Furrow", "Goosegreen", "Nettle", "Ryecroft", "Willow", "Acorn",
        "Buttercup", "Dewberry", "Larkspur",
    ];

    /// <summary>The player lives at number 0.</summary>
    public static Neighbour Player => default;

    public string Id => (FirstId + Number).ToString(CultureInfo.InvariantCulture);

    public string Name => this == Player
        ? "Tillaro"
        : $"{(IsWoman ? _women : _men)[(Number - 1) / 2 % _women.Length]} {_families[(Number - 1) % _families.Length]}";

    public bool IsWoman => Number % 2 == 1;

    public static Neighbour? WithId(string id) =>
        int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= FirstId
            ? new Neighbour(value - FirstId)
            : null;

    /// <summary>Boxes opened: a head start, and from half a box to four boxes a day.</summary>
    public int ScoreAfter(int days) => Trait(0, 14) + days * (1 + Trait(1, 8)) / 2;

    /// <summary>A choice among <paramref name="count"/> that is always the same for this neighbour and this trait.</summary>
    public int Trait(int trait, int count)
    {
        var mixed = unchecked((uint)Number * 0x9E3779B1 + (uint)trait * 0x7F4A7C15);
        mixed = unchecked((mixed ^ (mixed >> 15)) * 0x2C1B3C6D);
        return (int)((mixed ^ (mixed >> 13)) % count);
    }
}
