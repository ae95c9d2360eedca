/*
 * Checks the shop's free video offers: the countdown text, when the button is ready, what a
 * watched video pays and when the daily count restarts. The constructor sets the gold reward,
 * daily maximum and delay before it creates the shop, and the tests then change the saved video
 * data or play a video through the fixture. The fixture's clock decides waits and watched time,
 * while running frames lets the screen catch up, so a test often needs both.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Freebies;
using LaneShooter.Game.Home.Shop;

namespace LaneShooter.Game.Tests.Home.Freebies;

public sealed class FreeVideoOfferTests : IDisposable
{
    private readonly HomeFixture _f = new();
    private readonly ShopPages _shop;

    public FreeVideoOfferTests()
    {
        HomeFixture.Change(i =>
        {
            // A reward of 500 gold, at most 3 a day and 600 seconds apart; the numbers in the
            // tests rest on these.
            i.videoAdInfo!.freeMineralAmount = 500;
            i.videoAdInfo.maxFreeMineralPerDay = 3;
            i.videoAdInfo.freeMineralDelay = 600;
        });
        _shop = _f.Instantiate<ShopPages>(ShopPagesView.TemplateName);
        _f.Run(1);
    }

    public void Dispose() => _f.Dispose();

    private FreeVideoOffer Gold => _shop.coins!.offer!;
    private FreeVideoOffer Diamond => _shop.diamonds!.offer!;
    private Zarv_VideoAdData Saved => _f.Data.videoAdData;

    /// <summary>
    /// Fractions of a second are cut, so 599.9 reads 9:59. With hours, the minutes have no leading
    /// zero: 3725 seconds is 1:2:05. The last case is one day and 20 minutes: its hour of the day
    /// is 0, so it takes the short form with the total minutes, 1440 + 20 = 1460.
    /// </summary>
    [Theory]
    [InlineData(599.9, "9:59")]
    [InlineData(243, "4:03")]
    [InlineData(3725, "1:2:05")]
    [InlineData(3909, "1:5:09")]
    [InlineData(86400 + 1200, "1460:00")]
    public void The_time_left_reads_minutes_and_seconds_under_the_hour_of_the_day_else_hours_too(double seconds, string text) =>
        Assert.Equal(text, CountdownText.Format(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_ready_offer_names_its_reward_and_its_button_follows_the_video()
    {
        Assert.Equal("Watch a video for 500 Gold", Gold.txtVideoReward!.Value);
        _shop.ShowPage(ShopPages.Page.Diamonds);
        Assert.Equal("Watch a video for 5 Diamonds", Diamond.txtVideoReward!.Value);
        _shop.ShowPage(ShopPages.Page.Gold);
        Assert.True(Gold.btnVideo!.Interactable);
        Assert.True(Gold.videoReadyContainer!.ActiveSelf);
        Assert.False(Gold.videoCountDownContainer!.ActiveSelf);
    }

    [Fact]
    public void At_the_daily_maximum_the_button_waits_for_the_next_day_even_past_the_next_reward_time()
    {
        Saved.earnedMineralCount = 3;
        // The next reward time has already passed, so only the daily maximum can hold the button
        // back, and the countdown has to run to midnight instead.
        Saved.nextEarnMineralTime = _f.Clock.Now.AddMinutes(-5);
        Gold.RefreshVideoSpinButton();
        _f.Run(1);
        Assert.False(Gold.btnVideo!.Interactable);
        Assert.True(Gold.videoCountDownContainer!.ActiveSelf);
        Assert.Equal(CountdownText.Format(_f.Clock.Now.Date.AddDays(1) - _f.Clock.Now), Gold.txtVideoCountdown!.Value);
    }

    [Fact]
    public void A_video_watched_to_its_end_pays_counts_and_waits_and_the_wait_ends_by_itself()
    {
        Saved.earnedMineralCount = 1;
        Gold.btnVideo!.OnClick.Invoke();
        _f.WatchRewarded(6);
        Assert.Equal(500, _f.Data.mineral);
        Assert.Equal(2, Saved.earnedMineralCount);
        // The clock stands still while frames run, so Now is still the moment of the reward and
        // the sum matches exactly.
        Assert.Equal(_f.Clock.Now.AddSeconds(600), Saved.nextEarnMineralTime);
        Assert.Equal(0, _f.Data.diamond);
        Assert.Equal("10:00", Gold.txtVideoCountdown!.Value);
        _f.Clock.Advance(0.5);
        _f.RunSeconds(1f);
        Assert.Equal("9:59", Gold.txtVideoCountdown.Value);
        // The wait being over is not enough: the button also needs a loaded video, and the first
        // one has been used.
        _f.Ads.LoadRewarded(true);
        _f.Clock.Advance(600);
        _f.RunSeconds(1f);
        Assert.True(Gold.videoReadyContainer!.ActiveSelf);
        Assert.True(Gold.btnVideo.Interactable);
    }

    [Fact]
    public void A_video_that_paid_within_5_s_pays_nothing_and_a_later_one_on_the_same_page_pays_once()
    {
        Gold.btnVideo!.OnClick.Invoke();
        // Four seconds on the clock is too short although the ad service granted the reward, so
        // neither the count nor the next reward time moves.
        _f.WatchRewarded(4);
        Assert.Equal((0, 0), (_f.Data.mineral, Saved.earnedMineralCount));
        Assert.Equal(DateTime.MinValue, Saved.nextEarnMineralTime);

        _f.Ads.LoadRewarded(true);
        Gold.btnVideo.OnClick.Invoke();
        // Two presses before one video must not add up to two payments.
        Gold.btnVideo.OnClick.Invoke();
        _f.WatchRewarded(6);
        Assert.Equal((500, 1), (_f.Data.mineral, Saved.earnedMineralCount));
    }

    [Fact]
    public void Leaving_the_page_while_its_video_runs_pays_nothing()
    {
        Gold.btnVideo!.OnClick.Invoke();
        _shop.ShowPage(ShopPages.Page.Cards);
        _f.WatchRewarded(6);
        Assert.Equal(0, _f.Data.mineral);
    }

    [Fact]
    public void The_earned_count_starts_again_on_a_later_day_than_the_last_reward()
    {
        Saved.earnedMineralCount = 3;
        // The saved reward time marks the day of the count: on the same day the 3 stays, and one
        // day later it goes back to 0.
        Saved.nextEarnMineralTime = _f.Clock.Now.AddSeconds(600);
        Saved.earnedEnergyCount = 2;
        Saved.nextEarnEnergyTime = _f.Clock.Now;
        Gold.RefreshVideoSpinButton();
        Assert.Equal(3, Saved.earnedMineralCount);
        _f.Clock.Advance(TimeSpan.FromDays(1));
        Gold.RefreshVideoSpinButton();
        Assert.Equal(0, Saved.earnedMineralCount);
        Assert.True(Gold.btnVideo!.Interactable);
        // Energy has no offer on these shop pages, so its reset is called directly.
        new FreeVideoMember(FreeVideoKind.Energy).ResetOnNewDay(_f.Clock.Now);
        Assert.Equal(0, Saved.earnedEnergyCount);
    }
}
