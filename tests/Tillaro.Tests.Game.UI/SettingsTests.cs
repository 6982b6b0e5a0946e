/*
 * Drives the settings window of a headless game with taps and checks what the player would see:
 * switch icons, language list, login button, credits, buttons per platform and the support mail.
 * Each test launches past the tutorial, opens the window and then reads its controls or singletons
 * such as SocialInterface.Instance. xUnit builds a new instance of the class for every case, so
 * each has its own HeadlessGame, ended by Dispose. Content and Options feed the launch and are set
 * before it.
 */
using System.Web;
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI;

public sealed class SettingsTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSwitchesShowTheirStateAndSurviveARestart()
    {
        _game.LaunchPastTutorial();
        var window = _game.Open<SettingsWindow>();

        _game.Finger.Tap(window.MusicButton);
        Assert.Equal(("icons/sound-on", "icons/music-off"), Pictures());

        // Sound ends up off, and music, tapped twice in all, is on again. Both values now differ
        // from those of the first check, so neither can pass by being left over.
        _game.Finger.Tap(window.SoundButton);
        _game.Finger.Tap(window.MusicButton);
        _game.Relaunch();
        // Pictures captures the variable and not the window it held, so this assignment makes the
        // second check read the window found after the relaunch.
        window = _game.Open<SettingsWindow>();
        Assert.Equal(("icons/sound-off", "icons/music-on"), Pictures());

        (string?, string?) Pictures() => (window.SoundButton.Icon?.Name, window.MusicButton.Icon?.Name);
    }

    [Fact]
    public void ALanguageIsChosenByItsOwnNameAndKept()
    {
        string[] others = ["French", "German", "Italian", "Polish", "Portuguese", "Russian", "Spanish", "Turkish"];
        using var content = new ShippedContent();
        foreach (var language in others)
        {
            // Every language gets its own LanguageName and SettingsTitle, so a text on the screen
            // can be traced to one file. With $$ a single brace is literal and only {{language}}
            // is filled in.
            File.WriteAllText(
                content.PathOf($"localization/{language}.json"),
                $$"""{ "LanguageCode": "-", "LanguageName": "own {{language}}", "SettingsTitle": "{{language}} title" }""");
        }

        _game.Content = content.Folder;
        _game.LaunchPastTutorial();
        _game.Finger.Tap(_game.Open<SettingsWindow>().LanguageButton);
        var window = _game.WaitFor<ChangeLanguageWindow>();
        // The expected order is not alphabetical throughout: others[..7] runs from French to
        // Spanish, then comes English, then Turkish, nine buttons in all.
        Assert.Equal([.. others[..7], "English", "Turkish"], window.Buttons.Select(button => button.Language));

        _game.Finger.Tap(window.Buttons.Single(button => _game.Texts(button).Contains("own Polish")));
        var settings = _game.WaitFor<SettingsWindow>();
        Assert.Contains("Polish title", _game.Texts(settings));

        _game.Finger.Tap(settings.LanguageButton);
        Assert.Equal(9, _game.WaitFor<ChangeLanguageWindow>().FindAll<LanguageItem>().Count);
        _game.Kill();
        _game.Launch();
        Assert.Equal("Polish", Localizer.CurrentLanguage);
    }

    [Fact]
    public void TheLoginButtonChangesOnlyOnceTheLoginHasSucceeded()
    {
        var button = _game.LaunchPastTutorial().Open<SettingsWindow>().FacebookLoginButton;

        _game.Finger.Tap(button);
        // The tap only starts the login. The term has to stay as it was until AgreeToLogIn
        // completes it.
        Assert.Equal("SettingsFacebookLogin", button.Term);

        _game.AgreeToLogIn();
        Assert.Equal("SettingsFacebookLogOut", button.Term);

        _game.Finger.Tap(button);
        // Logging out needs no consent, so the term and the login state are both expected to have
        // changed right after the tap.
        Assert.Equal(("SettingsFacebookLogin", false), (button.Term, SocialInterface.Instance.IsLoggedIn));
    }

    [Fact]
    public void TheCreditsTakeTheSettingsPlaceAndGiveItBack()
    {
        _game.LaunchPastTutorial();
        _game.Finger.Tap(_game.Open<SettingsWindow>().DevelopersButton);
        var credits = _game.WaitFor<DevelopersWindow>();
        // A count of 1 proves that the settings gave way to the credits instead of staying open
        // beneath them.
        Assert.Equal(1, WindowsController.Instance.GetOpenedWindowsCount());

        _game.Close(credits);

        Assert.IsType<SettingsWindow>(WindowsController.Instance.TopWindow);
    }

    [Theory]
    [InlineData(SocialNetworkType.Facebook, DevicePlatform.Android, true, false)]
    [InlineData(SocialNetworkType.Facebook, DevicePlatform.IOS, true, true)]
    [InlineData(SocialNetworkType.Odnoklassniki, DevicePlatform.IOS, false, false)]
    public void EachBuildShowsItsOwnButtons(SocialNetworkType network, DevicePlatform platform, bool loginAndMail, bool progress)
    {
        _game.LaunchPastTutorial();
        (BuildConfig.Instance.usingSocialNetwork, _game.Device.Platform) = (network, platform);

        var window = _game.Open<SettingsWindow>();

        Assert.Equal((loginAndMail, loginAndMail), (window.FacebookLoginButton.Active, window.SupportButton.Active));
        Assert.Equal(progress, _game.Texts(window).Contains(Localizer.Get("SettingsSaveProgress")));
    }

    [Theory]
    [InlineData(Edition.Default, "Tillaro - android; 1.2.3 - ")]
    [InlineData(Edition.Pro, "Tillaro PRO - android; 1.2.3 - ")]
    public void TheSupportMailIsOneValidAddressWithTheNewestLinesOfTheLog(Edition edition, string subject)
    {
        _game.Options = _game.Options with { Edition = edition };
        _game.LaunchPastTutorial();
        var window = _game.Open<SettingsWindow>();
        for (var i = 0; i < 200; i++)
            GameLogManager.Log($"line {i} &cc=\u0436");

        GameLogManager.Log(new string('x', 5000));
        _game.Finger.Tap(window.SupportButton);

        var url = Assert.Single(_game.Device.OpenedUrls);
        // The slice starts at the question mark, which ParseQueryString drops before it splits and
        // decodes the fields.
        var fields = HttpUtility.ParseQueryString(url[url.IndexOf('?')..]);
        Assert.StartsWith($"mailto:{BuildConfig.Instance.supportAddress}?", url);
        // The lower bound matters as well: a log cut much too short would leave the address over
        // 100 characters below the limit.
        Assert.InRange(url.Length, SupportMail.LongestUrl - 100, SupportMail.LongestUrl);
        Assert.DoesNotContain(' ', url);
        // An "&cc=" that slipped through unescaped would appear here as a third key.
        Assert.Equal("subject body", string.Join(' ', fields.AllKeys));
        Assert.StartsWith(subject, fields["subject"]);
        Assert.StartsWith("________\n\nModel: Test bench\n\nOS: Headless\n\nVersion: 1.2.3\n\n________\n\n", fields["body"]);
        Assert.Matches("line 198 .*\n.*line 199 &cc=\u0436\n.*xxx\n$", fields["body"]);
    }
}
