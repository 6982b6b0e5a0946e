/*
 * Tests the animated effects of the field: coins, gems, seeds, likes and the faster goods of the
 * banjo man. The constructor launches the game, and each test plants what it needs, starts effects
 * directly and lets game time pass. Effects live in a pool that must reuse its nodes, so the tests
 * count nodes and look for ones left active. The last test goes through the whole goods table and
 * checks that its pictures and names exist.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Scenes;

namespace Tillaro.Tests.Game.Farm;

public sealed class FieldEffectsTests : FieldTest
{
    public FieldEffectsTests() => Launch();

    private static FXObjectPool Pool => App.Stage.Root.FindAll<FXObjectPool>().Single();

    [Fact]
    public void AStormOfEffectsMakesNothingNewAndAllOfThemComeHome()
    {
        var view = Game.Plant(0).GetView();
        // Counted after planting but before the first effect, so a later difference can only come
        // from the effects.
        var made = Pool.FindAll<Node>().Count;

        for (var i = 0; i < 100; i++)
        {
            // Switching the mode in every round makes sure that effects cut off by a change of
            // mode return to the pool too.
            Game.Field.GameMode = i % 2 == 0 ? GameMode.Normal : GameMode.CollectCrop;
            view.PlayClickAnimation("carrot");
            view.PlayCoinAnimation();
            view.PlayUpgradeAnimation("carrot", isLongTap: true);
            Game.Field.PlayGemsFX(Vector2.Zero, 2);
            Game.Field.PlayCollectBoxFX(0);
        }

        Game.Wait(3);

        Assert.Equal(made, Pool.FindAll<Node>().Count);
        Assert.DoesNotContain(Pool.Children.SelectMany(pool => pool.Children), effect => effect.Active);
    }

    [Fact]
    public void TheLastSeedFliesHoweverManyThereAre()
    {
        // Keeps the counter at the old amount, so that 777 shows only when the seeds land.
        Profile.SaveSeedsBeforeCollectCrop();
        Profile.AddSeeds(new InfInt(777));
        var landings = 0;

        Game.Field.PlaySeedsFX(Vector2.Zero, 70, () => landings++);
        Assert.DoesNotContain("777", Game.Texts());
        Game.WaitUntil(() => landings > 0);

        Assert.Contains("777", Game.Texts());
    }

    [Fact]
    public void ALikeIsShownAgainAndAgainButNeverSoonerThanItsDelay()
    {
        Config.animations.likeAnimationDelay = 5;
        // The picture is put in the local cache under the same id that the like carries.
        Helper.SaveTextureToLocalCache(Sprite.Named("people/default").Render(16, 16), "anna");
        Game.Plant(4).OnLikeSuccess(4, ["anna"]);
        var effect = App.Stage.Root.FindAll<LikeFX>().Single();
        Game.Wait(1);

        Game.Field.TryPlayLikeFX();
        Assert.True(effect.IsPlaying);
        Game.WaitUntil(() => !effect.IsPlaying);
        // The delay counts from the end of the effect: 4.8 seconds are short of 5, so the call is
        // refused.
        Game.Wait(4.8);
        Game.Field.TryPlayLikeFX();
        Assert.False(effect.IsPlaying);

        // Now 5.2 seconds have passed, and the effect starts without another call.
        Game.Wait(0.4);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void ABanjoManWhoStartsAgainHurriesTheGoodsOnlyOnceAndLeavesThemAsTheyWere()
    {
        Config.banjoOldman.AnimationSpeedMultiplier = 3;
        var goods = Assert.IsType<GoodsDisplay>(Game.Plant(0).GetView().Goods);

        Profile.ActivateBanjoOldman();
        Profile.ActivateBanjoOldman();
        // If the second start multiplied again, the speed would be 9.
        Assert.Equal(3, goods.Animator.Speed);

        // One single frame as long as the time he has left carries the game past his end.
        Game.Frame(Profile.GetBanjoOldmanEndTime().TotalSeconds);
        Game.WaitFor<BanjoEndWindow>();
        Assert.Equal(1, goods.Animator.Speed);
    }

    [Fact]
    public void EveryGoodsHasItsPicturesItsNameAndTheRightKindOfPlot()
    {
        var sprites = SpriteConfig.Instance;
        Assert.All(GoodsDataStorage.Instance.GetData(), goods =>
        {
            var view = Game.Plant(goods.SlotNumber, goods.GetId()).GetView();
            Game.Step();

            Assert.NotEmpty(Assert.IsType<GoodsDisplay>(view.Goods).Children);
            // A name equal to its key would mean that no text was found for it.
            Assert.NotEqual(goods.Name, Localizer.Get(goods.Name));
            Assert.NotNull(sprites.GetGoodsBoardIcon(goods.SmallIcon));
            Assert.NotNull(sprites.GetGoodsDropsSprite(goods.DropIcon));
            // Holds both ways: water goods need a pond, and other goods must not stand in one.
            Assert.Equal(goods.GoodType == GoodsType.Water, FarmLayout.IsPond(goods.SlotNumber));
        });
    }
}
