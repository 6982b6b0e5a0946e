/*
 * Plays eight seeded monkey rounds that share one set, so the four names required may be reached
 * in different rounds.
 */
namespace Tillaro.Tests.Endurance;

public sealed class MonkeyTests
{
    [Fact]
    public void AShortRunGetsAroundAndFindsNothing()
    {
        var reached = new HashSet<string>();
        for (var seed = 1; seed <= 8; seed++)
            Monkey.PlayRound(seed, Monkey.ActionsInRound, reached);

        Assert.Superset(new HashSet<string> { "UpgradesWindow", "GetPuzzlePartWindow", "VideoOverlay", "CollectCrop" }, reached);
    }
}
