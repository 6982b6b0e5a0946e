/*
 * Checks the prompt to rate the game: what each answer stores, reports and opens, which store page
 * fits the platform and edition, and when the prompt may appear. The answer tests go through
 * Answer, which opens the prompt under a given condition, double-taps the chosen control and
 * returns the telemetry added since. The last test lets the prompt come by itself after a puzzle
 * box.
 */
using Tillaro.Game;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI;

public sealed class RateUsTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Three stars bring a thank-you window and four open the store. Only the undecided answer
    /// leaves the game unrated, while the red cross counts as rated.
    /// </summary>
    [Theory]
    [InlineData("StarThree", true, true, false)]
    [InlineData("StarFour", true, false, true)]
    [InlineData("HaveNotDecided", false, false, false)]
    [InlineData("RedCross", true, false, false)]
    public void EachAnswerClosesThePromptAndIsReportedOnce(string answer, bool isRated, bool thanks, bool opensStore)
    {
        _game.LaunchPastTutorial();

        var reports = Answer(GameRateCondition.FirstCrop, answer);

        // Answer taps twice, so a single report shows that the second tap was ignored.
        Assert.Contains(answer, Assert.Single(reports));
        Assert.Equal(isRated, ProfileManager.Instance.GameIsRated);
        Assert.Equal(thanks ? typeof(RateUsThankWindow) : null, WindowsController.Instance.TopWindow?.GetType());
        Assert.Equal(opensStore ? 1 : 0, _game.Device.OpenedUrls.Count);
    }

    /// <summary>
    /// FreePro takes the plain link, and Desktop shares the iOS links.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, Edition.Default, "android")]
    [InlineData(DevicePlatform.Android, Edition.Pro, "android pro")]
    [InlineData(DevicePlatform.IOS, Edition.FreePro, "ios")]
    [InlineData(DevicePlatform.Desktop, Edition.Pro, "ios pro")]
    public void AHighMarkAtTheStartOpensTheEditionsPageAndReportsNothing(DevicePlatform platform, Edition edition, string page)
    {
        _game.Options = _game.Options with { Edition = edition };
        _game.LaunchPastTutorial();
        // The platform and links are set after the launch, so the page must be chosen when the
        // star is tapped.
        _game.Device.Platform = platform;
        var links = GameConfig.Instance.rateUs;
        (links.androidLink, links.androidProLink, links.iosLink, links.iosProLink) = ("android", "android pro", "ios", "ios pro");

        Assert.Empty(Answer(GameRateCondition.OnGameStart, "StarFive"));
        Assert.Equal([page], _game.Device.OpenedUrls);
    }

    [Fact]
    public void TheFirstBoxBringsAPromptThatWaitsForAnyBoxOnShow()
    {
        _game.LaunchPastTutorial();
        // Two boxes are given: the first brings on the prompt, and the second is on show while the
        // prompt's delay runs out.
        PuzzleManager.Instance.AddBoxFromLoginBonus(2);
        PuzzleManager.Instance.OpenBox();
        _game.DismissBoxes();

        PuzzleManager.Instance.OpenBox();
        // Two seconds beyond the delay the box window must still be on top; the prompt comes only
        // once it is dismissed.
        _game.Wait(GameConfig.Instance.rateUs.GetWindowShowingDelay().TotalSeconds + 2);
        Assert.IsType<GetPuzzlePartWindow>(WindowsController.Instance.TopWindow);

        _game.DismissBoxes();
        _game.WaitFor<RateUsWindow>();
    }

    /// <returns>The analytics events that the answer caused.</returns>
    private List<string> Answer(GameRateCondition condition, string answer)
    {
        WindowsController.GetWindowWithType<RateUsWindow>().SetRateCondition(condition);
        var window = _game.Open<RateUsWindow>();
        _game.Wait(1);
        // The count is taken after the prompt has been open for a second, so events caused by
        // opening it are left out.
        var before = _game.Telemetry.Count;

        // Stars are numbered from one and the list from zero, so value 3 picks Stars[2]. An
        // unknown name makes Enum.Parse throw.
        _game.Finger.DoubleTap(Enum.Parse<RateUsWindow.ButtonType>(answer) switch
        {
            RateUsWindow.ButtonType.HaveNotDecided => window.LaterButton,
            RateUsWindow.ButtonType.RedCross => window.CloseButton,
            var star => window.Stars[(int)star - 1],
        });
        return [.. _game.Telemetry.Skip(before).Select(report => report.ToJsonString())];
    }
}
