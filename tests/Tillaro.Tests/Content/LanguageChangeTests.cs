/*
 * Changes the language of a running game and then searches the texts on the screen for controls
 * that kept their old words. The texts must exist before the change, because one created
 * afterwards would be right without hearing of it. One test has the tutorial and a toast showing,
 * the other a farm and windows already opened once.
 */
using System.Text.RegularExpressions;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Content;

/// <summary>In Russian, a Latin letter gives away a text that was left behind.</summary>
public sealed class LanguageChangeTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTutorialAndAToastFollowAtOnce()
    {
        _game.Launch().Wait(1);
        PopupManager.Instance.ShowGemsAddedPopup(3);
        _game.Step();
        // Makes sure that the tutorial's text is on the screen before the change.
        Assert.Contains(Localizer.Get("Tutorial/Step1"), _game.Texts());

        ProfileManager.Instance.ChangeGameLanguage("Russian");

        // One capital or three small Latin letters in a row fail: "5aa" passes, "Gold" does not.
        AssertNoEnglish();
    }

    [Fact]
    public void TheFarmAndTheWindowsThatWereOpenBeforeFollow()
    {
        _game.LaunchThrivingFarm();
        // Holds the calls and not the windows, so each can be opened once before the change and
        // again after it.
        Func<FramedWindow>[] windows =
        [
            _game.Open<UpgradesWindow>, _game.Open<PuzzlesWindow>, _game.Open<DailyQuestsWindow>, _game.Open<LoginBonusWindow>,
            _game.Open<CollectCropWindow>, _game.Open<SeedInfoWindow>, _game.Open<SettingsWindow>,
        ];
        foreach (var open in windows)
            _game.Close(open());

        ProfileManager.Instance.ChangeGameLanguage("Russian");

        AssertNoEnglish();
        foreach (var open in windows)
        {
            var window = open();
            AssertNoEnglish();
            _game.Close(window);
        }
    }

    // The suffixes of large amounts, such as "aa", are the same in every language.
    private void AssertNoEnglish() => Assert.DoesNotContain(_game.Texts(), text => Regex.IsMatch(text, "[A-Z]|[a-z]{3}"));
}
