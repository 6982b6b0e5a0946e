/*
 * Walks one thriving farm through the social features, from a player who has not logged in to one
 * with gifts handled and a rating. The order matters, because the login, the gifts and the quest
 * progress change what later windows show. ShootQuest therefore pictures the same window three
 * times, under different names, as the state moves on.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Social.Network;

namespace Tillaro.Workbench.Gallery;

internal sealed class SocialScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        var game = studio.NewGame().LaunchThrivingFarm();
        game.DealQuests();
        studio.Shot("social-phone");
        ShootLogin(studio, game);
        ShootQuest(studio, game, "social-quest");
        ShootGifts(studio, game);

        ShootQuest(studio, game, "social-quest-earned");
        // Sets the progress directly instead of playing for it, so the same window can be pictured
        // in its next state.
        ProfileManager.Instance.FacebookQuestProgress = 2;
        ShootQuest(studio, game, "social-quest-gems");

        // Nine raises come before the window opens, so this picture differs from
        // social-rating-none.
        for (var boxes = 0; boxes < 9; boxes++)
            SocialInterface.Instance.IncreasePlayerRating();

        var rating = game.Open<RatingWindow>();
        game.Wait(0.2);
        studio.Shot("social-rating");
        game.Close(rating);

        SocialInterface.Instance.SendLikeRequest(0);
        game.Finger.Tap(game.WaitForOverlay<FriendPicker>().Tiles[4]);
        game.Wait(0.3);
        studio.Shot("social-picker-like");
    }

    private static void ShootLogin(Studio studio, HeadlessGame game)
    {
        // This picture has to come before the login below, which changes what the rating window
        // has to show.
        var rating = game.Open<RatingWindow>();
        studio.Shot("social-rating-none");
        game.Close(rating);

        var bonus = game.Open<FacebookLoginBonusWindow>();
        studio.Shot("social-bonus");
        game.Finger.Tap(bonus.OkayButton);
        game.WaitForOverlay<LoginDialog>();
        studio.Shot("social-login");
        game.AgreeToLogIn();
        game.Wait(4);
    }

    private static void ShootQuest(Studio studio, HeadlessGame game, string name)
    {
        var quests = game.Open<DailyQuestsWindow>();
        studio.Shot(name);
        game.Close(quests);
    }

    private static void ShootGifts(Studio studio, HeadlessGame game)
    {
        var gifts = game.Open<GiftsWindow>();
        studio.Shot("social-gifts");
        // Taking everything empties the tab. The long wait lets that play out before the picture
        // of the empty list.
        game.Finger.Tap(gifts.ReceiveTab.AllButton);
        game.Wait(12);
        studio.Shot("social-gifts-none");

        game.Finger.Tap(gifts.InviteButton);
        game.WaitForOverlay<FriendPicker>();
        studio.Shot("social-picker-invite");
        // Confirming the first picker uses up the friends to invite, so the same button then
        // brings up the picker with nobody in it. That one is closed, not confirmed.
        game.ConfirmPicker();
        game.Finger.Tap(gifts.InviteButton);
        var nobody = game.WaitForOverlay<FriendPicker>();
        studio.Shot("social-picker-nobody");
        game.Finger.Tap(nobody.CloseButton);
        game.Wait(0.3);

        game.Finger.Tap(gifts.TabsControl.ButtonOf(1));
        game.Wait(0.3);
        studio.Shot("social-friends");
        game.Finger.TapText("GiftWindowSend");
        game.WaitForOverlay<FriendPicker>();
        studio.Shot("social-picker-gift");
        game.ConfirmPicker();
        // The single gift above went out first; this sends to the rest, which leaves the list
        // empty for social-friends-none.
        game.Finger.Tap(gifts.SendTab.AllButton);
        game.ConfirmPicker();
        game.Wait(4);
        studio.Shot("social-friends-none");
        game.Close(gifts);
    }
}
