/*
 * Maps the names and enum values that the game's rules use to pictures, read from
 * config/SpriteConfig.json on the first use of Instance. ContentJson turns each picture name into
 * a Sprite during that read, so an unknown picture stops the load. OnLoaded then checks the
 * lengths of the arrays for grounds, water grounds, upgrades and boxes. A dictionary may lack an
 * entry without failing the load, so callers of the lookups must be ready for null.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using static Tillaro.Game.Core.ContentRules;

namespace Tillaro.Game.Core.Config;

/// <summary>The pictures that the rules choose between. A lookup gives null for a name that it does not hold.</summary>
public sealed class SpriteConfig : ConfigRecord<SpriteConfig>
{
    /// <summary>
    /// Keys match exactly, upper and lower case included, as in the other dictionaries keyed by
    /// text.
    /// </summary>
    public required Dictionary<string, Sprite> _goodsBoardIcons { get; init; }

    public required Dictionary<string, Sprite> _goodsPuzzleIcons { get; init; }

    public required Dictionary<string, Sprite> __goodsDropsSprites { get; init; }

    public required Dictionary<string, Sprite> _goodsPuzzlesTextures { get; init; }

    /// <summary>
    /// The JSON reader parses these keys into PuzzleType, so a misspelt level fails the load
    /// instead of becoming a lookup that finds nothing.
    /// </summary>
    public required Dictionary<PuzzleType, Sprite> _puzzlePartSprites { get; init; }

    public required Dictionary<string, Sprite> _languages { get; init; }

    public required Dictionary<string, Sprite> _loginBonusBacks { get; init; }

    public required Dictionary<string, Sprite> _loginBonusSprites { get; init; }

    public required Dictionary<string, Sprite> _dailyQuestsIcons { get; init; }

    public required PriceIcons priceIcons { get; init; }

    /// <summary>One for each puzzle level from Simple on.</summary>
    public required Sprite[] grounds { get; init; }

    /// <inheritdoc cref="grounds"/>
    public required WaterGround[] waterGrounds { get; init; }

    /// <summary>In the market's order of the gem lots.</summary>
    public required Sprite[] inAppIcons { get; init; }

    public required Sprite[] upgradesIcons { get; init; }

    /// <summary>By <see cref="BoxType"/>.</summary>
    public required Sprite[] boxIcons { get; init; }

    public required Sprite popupThumbsUp { get; init; }

    public required Sprite iconGems { get; init; }

    public required PuzzleParts puzzleParts { get; init; }

    public required Settings settings { get; init; }

    public required Cloud cloud { get; init; }

    public required Phone phone { get; init; }

    public required Odnoklassniki odnoklassniki { get; init; }

    public required RatingComponent ratingComponent { get; init; }

    /// <summary>
    /// An unknown name gives null, but a null name throws, since a dictionary accepts no null key.
    /// The other lookups by text behave alike.
    /// </summary>
    public Sprite? GetGoodsBoardIcon(string name) => _goodsBoardIcons.GetValueOrDefault(name);

    public Sprite? GetGoodsPuzzleIcon(string name) => _goodsPuzzleIcons.GetValueOrDefault(name);

    public Sprite? GetGoodsDropsSprite(string name) => __goodsDropsSprites.GetValueOrDefault(name);

    /// <summary>What particles are drawn with, which is the drop's own picture.</summary>
    public Sprite? GetGoodsDropsMaterial(string name) => GetGoodsDropsSprite(name);

    public Sprite? GetGoodsPuzzleTexture(string name) => _goodsPuzzlesTextures.GetValueOrDefault(name);

    public Sprite? GetPuzzlePartSprite(PuzzleType type) => _puzzlePartSprites.GetValueOrDefault(type);

    public Sprite? GetLanguageFlag(string name) => _languages.GetValueOrDefault(name);

    public Sprite? GetLoginBonusBack(string stateName) => _loginBonusBacks.GetValueOrDefault(stateName);

    public Sprite? GetLoginBonusIcon(string name) => _loginBonusSprites.GetValueOrDefault(name);

    public Sprite? GetDailyQuestIcon(string name) => _dailyQuestsIcons.GetValueOrDefault(name);

    /// <summary>
    /// Counts both ends, hence the + 1: if Simple were 1 and Platinum 4, it would be 4 - 1 + 1 = 4.
    /// This relies on the enum's values running without gaps between the two.
    /// </summary>
    private const int Grades = PuzzleType.Platinum - PuzzleType.Simple + 1;

    /// <summary>
    /// ConfigRecord.Load calls this once the properties are filled. A FormatException thrown here
    /// becomes a ContentException that names the file, and Instance stays unset, so the next access
    /// reads the file again.
    /// </summary>
    protected override void OnLoaded()
    {
        // Only a shortfall is refused; further pictures at the end are allowed.
        Require(grounds.Length >= Grades, $"grounds must hold {Grades} pictures, one for each puzzle level from Simple on");
        // The null check is needed because the JSON options refuse null for a member but not for
        // an element of an array. Arrays of Sprite need no such check, as their converter already
        // refuses a null.
        Require(
            waterGrounds.Length >= Grades && waterGrounds.All(ground => ground is not null),
            $"waterGrounds must hold {Grades} pairs of pictures, one for each puzzle level from Simple on");

        // The market picks an upgrade's picture by its place, and a place past the end would fail as the market opens.
        Require(
            upgradesIcons.Length >= UpgradeLook.IconsNeeded,
            $"upgradesIcons must hold {UpgradeLook.IconsNeeded} pictures, one for each place that the market picks");
        // The comparison is strict because an index needs one element more than its value: if
        // GemSuper were 4, the array would have to hold at least 5.
        Require(boxIcons.Length > (int)BoxType.GemSuper, "boxIcons must hold a picture for each kind of box");
    }

    /// <summary>
    /// No parameter has a default, so the JSON must name each picture or the load fails; the same
    /// holds for the records below.
    /// </summary>
    public sealed record PriceIcons(Sprite gold, Sprite seeds, Sprite gems);

    public sealed record WaterGround(Sprite ground1, Sprite ground2);

    public sealed record PuzzleParts(
        Sprite opened,
        Sprite bronze,
        Sprite silver,
        Sprite silverCorner,
        Sprite gold,
        Sprite goldCorner,
        Sprite platinum,
        Sprite platinumCorner);

    public sealed record Settings(Sprite musicOn, Sprite musicOff, Sprite soundOn, Sprite soundOff);

    public sealed record Cloud(Sprite cloudSmall, Sprite cloudBig);

    public sealed record Phone(Sprite OKphone, Sprite FBphone);

    public sealed record Odnoklassniki(Sprite defaultFriendAvatar, Sprite inviteIcon);

    public sealed record RatingComponent(Sprite playerBack, Sprite friendBack);
}
