/*
 * Walks through logging in from the phone, the settings and the likes mode, and checks what
 * depends on it: the one-time bonus, the ringing phone, stored actions and the income from likes.
 * The tests start logged out and answer the login dialog by agreeing or by closing it. State is
 * read from the social layer, the profile and the figures on the stage.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Farm;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Social.Network;

public sealed class LoginTests : SocialTest
{
    /// <summary>
    /// Looked up at each use, so it follows a relaunch to the new stage; it throws unless there is
    /// exactly one.
    /// </summary>
    private static FacebookLoginBonusPanel BonusTag => App.Stage.Root.FindAll<FacebookLoginBonusPanel>().Single();

    [Fact]
    public void TheBonusIsPaidOnceAndOnlyForALoginThatHappens()
    {
        Game.LaunchPastTutorial();
        var gems = Profile.Gems;
        TapPhone();
        Game.Finger.Tap(Game.WaitFor<FacebookLoginBonusWindow>().OkayButton);
        // Accepting the offer is not enough: with the dialog closed there is no login, no gem is
        // paid and the tag stays.
        Game.Finger.Tap(Game.WaitForOverlay<LoginDialog>().CloseButton);
        Game.WaitForNeighbourhood();
        Assert.Equal((false, gems, true), (Social.IsLoggedIn, Profile.Gems, BonusTag.IsShown));

        TapPhone();
        Game.Finger.Tap(Game.WaitFor<FacebookLoginBonusWindow>().OkayButton);
        Game.AgreeToLogIn();
        Assert.Equal((true, gems + 50, false), (Social.IsLoggedIn, Profile.Gems, BonusTag.IsShown));

        Social.Logout();
        TapPhone();
        // After the first bonus the phone leads straight to the login, without the bonus window,
        // and the gems stay at +50.
        Game.AgreeToLogIn();
        Relaunch();
        Assert.Equal((true, gems + 50, false), (Social.IsLoggedIn, Profile.Gems, BonusTag.IsShown));
    }

    [Fact]
    public void TheSettingsLogInAndOutAndThePhoneFollows()
    {
        Game.LaunchPastTutorial();
        var phone = App.Stage.Root.FindAll<PhoneFigure>().Single();
        var button = Game.Open<SettingsWindow>().FacebookLoginButton;

        Game.Finger.Tap(button);
        Game.AgreeToLogIn();
        Assert.Equal(("SettingsFacebookLogOut", false, false), (button.Term, phone.IsRinging, BonusTag.IsShown));

        Game.Finger.Tap(button);
        // Logging out makes the phone ring again. The last value here is the login state, not the
        // bonus tag as above.
        Assert.Equal(("SettingsFacebookLogin", true, false), (button.Term, phone.IsRinging, Social.IsLoggedIn));
    }

    [Fact]
    public void AStoredActionRunsAfterTheNextLoginOnly()
    {
        Game.LaunchPastTutorial();
        var runs = 0;
        // The action waits for the login to succeed and is then used up, so the second login
        // leaves the count at 1.
        Social.Login(() => runs++);
        Game.AgreeToLogIn();
        Social.Logout();
        Game.LogIn();

        Assert.Equal(1, runs);
    }

    [Fact]
    public void AskingForLikesLeadsThroughTheLoginAndRaisesTheIncome()
    {
        var slot = Game.LaunchThrivingFarm().Slot(2);
        // Held in an InfInt of its own, as the income from before the like.
        var income = new InfInt(slot.GetIncome());
        Game.Finger.Tap(MainUIController.Instance.LikesButton);
        Game.Finger.Tap(slot);
        Game.Finger.Tap(Game.WaitFor<FacebookLoginBonusWindow>().OkayButton);
        Game.AgreeToLogIn();

        // The earlier tap on the slot was spent on the login, so the slot is tapped again to reach
        // the picker.
        Game.Finger.Tap(slot);
        Game.Finger.Tap(Game.WaitForOverlay<FriendPicker>().Tiles[0]);
        Game.ConfirmPicker();
        Assert.Equal("1002", slot.Model.Likes[0]);
        Assert.True(slot.GetIncome() > income);

        // The like effect is awaited only after the mode has been left.
        Game.Finger.Tap(MainUIController.Instance.CloseModeButton);
        Game.WaitUntil(() => App.Stage.Root.FindAll<LikeFX>().Single().IsPlaying);
    }
}
