/*
 * Kills the ship and follows what comes after: the revive offer, the ways to pay for it and the
 * lost result. EndOfRunBench supplies the run, the player's data, the ads and a clock. Tests call
 * Play first, then DieToOffer to get the offer panel, or KillShip where no offer should come.
 * reviveCount and LastResults tell how it ended. RunSeconds moves the game, while the time spent
 * on a video comes from advancing the bench's clock.
 */
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

public sealed class DeathAndReviveTests : IDisposable
{
    private readonly EndOfRunBench _b = new();

    public void Dispose() => _b.Dispose();

    [Fact]
    public void A_death_stops_the_world_and_the_waves_and_offers_one_revive_that_holds_the_pause()
    {
        _b.Play();
        // A speed other than zero is set first, so that the drop to 0 can be seen.
        _b.Run.waveManagerInfo!.speedScaleOfWave = 0.6f;
        var offer = _b.DieToOffer();

        Assert.Equal(0f, _b.Run.waveManagerInfo.speedScaleOfWave);
        Assert.True(WaveManager.Instance!.isPaused);
        Assert.False(ApplicationManager.instance.enableShowPausePanel);
        // While pressBtnBack is set the back button is taken, which is why PressBack below opens
        // no pause panel. The run's state stays play until the offer is settled.
        Assert.True(_b.Run.pressBtnBack);
        Assert.Equal("10", offer.textCountDown!.Value);
        Assert.Equal(GamePlayManager.State.play, _b.Run.state);
        _b.Game.PressBack();
        Assert.False(_b.Game.Seams.PausePanel.IsShowing);
    }

    [Fact]
    public void Leaving_by_Exit_ends_the_run_after_half_a_second_without_an_offer()
    {
        _b.Play();
        // Clearing this flag before the death is what rules out the offer. The state turns to end
        // ahead of the results, which are absent at 0.4 seconds and there by 0.6.
        _b.Run.canShowRevive = false;
        _b.KillShip();
        _b.Game.RunSeconds(0.4f);
        Assert.Equal(GamePlayManager.State.end, _b.Run.state);
        Assert.Null(_b.LastResults);
        _b.Game.RunSeconds(0.2f);

        Assert.Null(_b.Offer);
        Assert.True(_b.LastResults is { IsWin: false });
        Assert.True(_b.Run.isEndGame);
    }

    [Fact]
    public void The_count_down_runs_out_in_20_seconds_draining_its_ring_and_the_run_is_lost_with_pausing_allowed_again()
    {
        _b.Play();
        var offer = _b.DieToOffer();
        Assert.Equal(1f, offer.ring!.FillAmount, 2);
        // Ten numbers over 20 seconds make two seconds each, so after 10 seconds the text reads 5
        // and the ring is about half full.
        _b.Game.RunSeconds(10f);
        Assert.Equal("5", offer.textCountDown!.Value);
        Assert.InRange(offer.ring.FillAmount, 0.45f, 0.55f);
        _b.Game.RunSeconds(10.1f);
        Assert.Equal("0", offer.textCountDown.Value);
        Assert.Equal(0f, offer.ring.FillAmount, 2);

        // The lost result does not come with the zero; about another second is allowed for it.
        _b.Game.RunSeconds(1.1f);
        Assert.True(ApplicationManager.instance.enableShowPausePanel);
        Assert.Equal(0, _b.Run.reviveCount);
        Assert.True(_b.LastResults is { IsWin: false });
    }

    [Fact]
    public void Exactly_the_cost_in_diamonds_revives_and_leaves_none_and_a_second_death_ends_without_offer()
    {
        _b.Play();
        // The exact cost is the boundary case: it must be enough and leave 0.
        _b.Data.diamond = Zarv_GameInfomation.Current.diamondCostToRevive;
        var offer = _b.DieToOffer();
        _b.Press(offer.buttonDiamond);
        Assert.Equal(0, _b.Data.diamond);

        // The revived ship first flies in slowed time, and the scale must be back to 1 by 3.8
        // seconds after the press.
        _b.Game.RunSeconds(0.6f);
        Assert.Equal(GamePlayManager.ReviveTimeScale, _b.Game.Host.Time.TimeScale);
        _b.Game.RunSeconds(3.2f);
        Assert.Equal(1f, _b.Game.Host.Time.TimeScale);
        Assert.Equal(1, _b.Run.reviveCount);
        Assert.False(WaveManager.Instance!.isPaused);
        Assert.True(ApplicationManager.instance.enableShowPausePanel);

        _b.Game.RunSeconds(3.1f); // past the flashing
        _b.KillShip();
        _b.Game.RunSeconds(0.7f);
        // The one revive is spent, so this death goes straight to the results.
        Assert.Null(_b.Offer);
        Assert.True(_b.LastResults is { IsWin: false });
    }

    [Fact]
    public void Too_few_diamonds_ask_for_the_shop_with_the_count_down_held_and_closing_the_ask_resumes_it()
    {
        _b.Play();
        _b.Data.diamond = Zarv_GameInfomation.Current.diamondCostToRevive - 1;
        var offer = _b.DieToOffer();
        _b.Press(offer.buttonDiamond);
        var alert = AlertPanel.instance!;
        Assert.True(AlertPanel.isShowing());
        Assert.Equal(GamePlayManager.AlertNotEnoughDiamondTitle, alert.Title);
        string held = offer.textCountDown!.Value;
        // Four seconds would take two numbers off a running count down, so an unchanged text shows
        // that it is held. The same wait after the cancel must change it.
        _b.Game.RunSeconds(4f);
        Assert.Equal(held, offer.textCountDown.Value);

        alert.onButtonCancelClick();
        _b.Game.RunSeconds(4f);
        Assert.NotEqual(held, offer.textCountDown.Value);
        // One diamond short, the press must have taken nothing.
        Assert.Equal(Zarv_GameInfomation.Current.diamondCostToRevive - 1, _b.Data.diamond);
    }

    [Fact]
    public void Diamonds_bought_in_the_shop_pay_the_revive_as_it_closes()
    {
        _b.Play();
        _b.Data.diamond = 0;
        var offer = _b.DieToOffer();
        _b.Press(offer.buttonDiamond);
        AlertPanel.instance!.onButtonOkClick();
        _b.Game.RunSeconds(1f);

        // The shop slides in over the run, the offer waiting under it.
        var home = (HomeController)_b.Run.HomeHUDController!;
        Assert.True(home.panelShop!.SceneObject.ActiveInHierarchy && home.panelShop.IsOnScreen);
        Assert.True(_b.Run.isReviveShopOpen);
        Assert.Equal(0, _b.Run.reviveCount);
        // Setting the balance stands for a purchase. Closing the shop then pays by itself, with no
        // second press on the offer, and the 3 above the cost remain.
        _b.Data.diamond = Zarv_GameInfomation.Current.diamondCostToRevive + 3;
        home.panelShop.CloseForm();
        _b.Game.RunSeconds(4.5f);

        Assert.Equal(3, _b.Data.diamond);
        Assert.Equal(1, _b.Run.reviveCount);
        Assert.False(home.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(3.0, false)]
    [InlineData(6.0, true)]
    public void A_video_revives_only_after_five_seconds(double watchedSeconds, bool revives)
    {
        _b.Play();
        // The ad has to be ready before the death for the offer to show its video button.
        _b.WithRewardedReady();
        var offer = _b.DieToOffer();
        Assert.True(offer.buttonWatchVideo!.SceneObject.ActiveSelf);
        _b.Press(offer.buttonWatchVideo);
        Assert.False(ApplicationManager.instance.enableSave);
        _b.Ads.OpenRewarded();
        // The clock moves between opening the ad and the reward, so 3 seconds fall short of the
        // five needed and 6 pass. After the short video the offer is still open.
        _b.Clock.Advance(TimeSpan.FromSeconds(watchedSeconds));
        _b.Ads.GrantReward();
        _b.Ads.CloseRewarded();
        _b.Game.RunSeconds(5f);

        Assert.Equal(revives ? 1 : 0, _b.Run.reviveCount);
        Assert.Equal(!revives, _b.Offer is not null);
        _b.Game.RunSeconds(7f);
        // Saving goes off with the press on the video button and must be on again in both cases,
        // revived or not.
        Assert.True(ApplicationManager.instance.enableSave);
    }

    [Fact]
    public void A_reward_after_the_offer_has_closed_revives_nothing_and_a_second_try_pays_once()
    {
        _b.Play();
        _b.WithRewardedReady();
        var offer = _b.DieToOffer();
        _b.Press(offer.buttonWatchVideo);
        // A failed show leaves the offer open, but a new ad must be loaded before the second
        // press.
        _b.Ads.FailRewardedShow();
        _b.Game.Run(1);
        _b.Ads.LoadRewarded(true);
        _b.Press(offer.buttonWatchVideo);
        _b.Ads.OpenRewarded();
        // The offer closes while the video is still open. The 6 seconds that follow would be
        // enough for a revive, so only the closed offer can be what prevents it.
        offer.OnClickClose();
        _b.Clock.Advance(TimeSpan.FromSeconds(6));
        _b.Ads.GrantReward();
        _b.Game.RunSeconds(5f);

        Assert.Equal(0, _b.Run.reviveCount);
        Assert.True(_b.LastResults is { IsWin: false });
    }

    [Fact]
    public void A_revive_brings_a_fresh_ship_with_the_runs_gun_and_the_world_speed_from_before_the_death()
    {
        _b.Play();
        var dead = _b.Game.Ship;
        dead.gunId = GunId.Laser;
        dead.gunRarity = GunRarity.Epic;
        dead.additionalGunLevelIngame = 3;
        dead.additionalFireRateLevelIngame = 2;
        // Set before the death, which drops the speed to 0, so 0.5 afterwards can only come from a
        // remembered value.
        _b.Run.waveManagerInfo!.speedScaleOfWave = 0.5f;
        _b.Data.diamond = 50;
        var offer = _b.DieToOffer();
        _b.Press(offer.buttonDiamond);
        _b.Game.RunSeconds(4f);

        var ship = _b.Game.Ship;
        Assert.NotSame(dead, ship);
        Assert.False(dead.IsAlive);
        Assert.Equal((GunId.Laser, GunRarity.Epic, 3, 2), (ship.gunId, ship.gunRarity, ship.additionalGunLevelIngame, ship.additionalFireRateLevelIngame));
        // The main gun must be the new ship's own laser, not the one on the dead ship.
        Assert.Same(ship.laserGun, ship.mainGun);
        Assert.Equal(0.5f, _b.Run.waveManagerInfo.speedScaleOfWave);
        // Four seconds after the press the new ship is still protected.
        Assert.True(ship.isImmortal);
    }
}
