/*
 * Builds an SVG by filling a sheet's marker with references to its pieces, back to front. Compose
 * picks each piece and colour from the fixed lists, either by stepping with the neighbour's number
 * through Nth or by a Trait, and Use turns each choice into markup. Reordering or resizing a list
 * therefore changes existing faces.
 */
namespace Tillaro.Services.SocialNetwork;

/// <summary>Puts a neighbour's face together from the pieces on one sheet.</summary>
internal static class Portrait
{
    public const string SheetPath = "neighbourhood/faces.svg";
    public const int Side = 225;

    private static readonly string[] _skies = ["#bfe8fb", "#ffe3a3", "#ffd0d6", "#d9ccfa", "#c8f0d8"];
    private static readonly string[] _skins = ["#ffdcb8", "#f7c597", "#e0a672", "#bd7f4f", "#99623c"];
    private static readonly string[] _hairs = ["#6b3f22", "#f2c14e", "#d9662c", "#3b2d2a", "#e6e2da", "#a5683a"];
    private static readonly string[] _cloths = ["#e2543e", "#55a92b", "#f39a22", "#9b62d9", "#2fa6a0", "#f07fa4", "#4f8fd6"];
    private static readonly string[] _outfits = ["overalls", "apron", "neckerchief", "checks"];
    /// <summary>
    /// A repeated entry, here or as an empty name below, takes a larger share: round eyes fill two
    /// of four places.
    /// </summary>
    private static readonly string[] _eyes = ["eyes-round", "eyes-round", "eyes-happy", "eyes-wink"];
    private static readonly string[] _mouths = ["smile", "laugh", "grin"];
    private static readonly string[] _womensHair = ["plaits", "bun", "bob", "curls", "long"];
    private static readonly string[] _mensHair = ["quiff", "crop", "curls", "fringe"];
    private static readonly string[] _womensHats = ["", "flower", "straw-hat", "headscarf", "", "bow"];
    private static readonly string[] _mensHats = ["", "cap", "straw-hat", "woolly-hat", ""];
    private static readonly string[] _whiskers = ["", "beard", "moustache"];
    private static readonly string[] _extras = ["", "glasses", "freckles", ""];

    public static string Compose(string sheet, Neighbour neighbour)
    {
        // Stepping through the lists, rather than drawing from them, keeps next-door neighbours from looking alike.
        var turn = neighbour.Number / 2;
        var hairStyle = Nth(neighbour.IsWoman ? _womensHair : _mensHair, turn);
        // Number 7 has turn 3, so the index is 7 + 1 = 8, which wraps to 2 among six colours.
        var hair = Nth(_hairs, neighbour.Number + turn / 3);
        var skin = _skins[neighbour.Trait(2, _skins.Length)];
        var cloth = Nth(_cloths, neighbour.Number);
        var hat = neighbour == Neighbour.Player ? "straw-hat" : Nth(neighbour.IsWoman ? _womensHats : _mensHats, turn);
        // SVG paints later elements over earlier ones, so the back hair must precede the head and
        // the hat comes last. Its colour, three steps on among seven, never matches the shirt.
        string[] pieces =
        [
            Use("backdrop", Nth(_skies, neighbour.Number)),
            Use(hairStyle + "-back", hair),
            Use("shirt", cloth),
            Use(_outfits[neighbour.Trait(3, _outfits.Length)]),
            Use("head", skin),
            Use(neighbour.IsWoman ? "lashes" : Nth(_whiskers, turn), hair),
            Use(_eyes[neighbour.Trait(4, _eyes.Length)]),
            Use(_mouths[neighbour.Trait(5, _mouths.Length)]),
            Use(_extras[neighbour.Trait(6, _extras.Length)]),
            Use(hairStyle, hair),
            Use(hat, Nth(_cloths, neighbour.Number + 3)),
        ];
        return sheet.Replace("<!-- pieces -->", string.Concat(pieces), StringComparison.Ordinal);
    }

    /// <summary>
    /// Wraps past the end; a negative index keeps its sign and throws.
    /// </summary>
    private static string Nth(string[] choices, int index) => choices[index % choices.Length];

    /// <summary>
    /// An empty piece name yields no markup, which is how a face goes without a hat or whiskers.
    /// </summary>
    private static string Use(string piece, string fill = "none") =>
        piece == "" ? "" : $"""<use href="#{piece}" fill="{fill}"/>""";
}
