/*
 * Pins down the rules for experience, rewards, energy, the daily reward week and video timers,
 * against a small level table and an energy bar of 5 that refills one point per 300 seconds. The
 * constructor installs this game information and a controllable clock before DataManager.Init, so
 * records created later see both. Tests move time by assigning _now and then call a check such as
 * CheckWhenLogin or ReCaculateEnergy, which brings the record up to date. DateTime.MinValue means
 * that no energy timer runs.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Tests.Util;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Core;

public sealed class EconomyRulesTests : IDisposable
{
    /// <summary>
    /// The weekday matters to the reward tests: four days later is still the same week, and five
    /// days later is Monday 21 December.
    /// </summary>
    private static readonly DateTime Wednesday = new(2026, 12, 16, 10, 0, 0);
    private readonly TestHost _f = new();
    private readonly Zarv_GameInfomation _info;
    private readonly List<string> _log = new();
    /// <summary>
    /// The clock delegates read this field at each call, so assigning it moves the time for code
    /// that already holds a record.
    /// </summary>
    private DateTime _now = Wednesday;

    public EconomyRulesTests()
    {
        _info = GameInformationSet.Shipped.gameInfo;
        _info.player = new Info_Player { maxLevel = 3, expPerLevel = new() { 100, 200, 300 } };
        _info.energyInfo = new Zarv_IEnergyInfo { maxEnergy = 5, timeForRegen1Energy = 300 };
        Zarv_GameInfomation.Current = _info;
        PlayerDataClock.Now = () => _now;
        PlayerDataClock.SteadyNow = () => _now;
        // Collects the text of each log line, so that tests can check that a grant was reported
        // even when it changed nothing.
        _f.Host.Log.Sink = (_, line) => _log.Add(line);
        DataManager.Init();
    }

    /// <summary>
    /// Reads Instance at each use, so it follows a replaced instance.
    /// </summary>
    private static DataManager Data => DataManager.Instance!;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Each level takes its own cost and passes on the rest: 1000 from level 1 pays 100 and 200,
    /// reaches level 3 and drops the remaining 700. A grant at the top is ignored and leaves the 10
    /// already there. Zero and negative grants change nothing, but are still logged.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 250, 2, 150f)]
    [InlineData(1, 50f, 50, 2, 0f)]
    [InlineData(1, 0f, 1000, 3, 0f)]
    [InlineData(2, 199f, 1, 3, 0f)]
    [InlineData(3, 10f, 500, 3, 10f)]
    [InlineData(2, 20f, 0, 2, 20f)]
    [InlineData(2, 20f, -5, 2, 20f)]
    public void Experience_fills_each_level_in_turn_and_nothing_lies_beyond_the_top(int level, float exp, int grant, int endLevel, float endExp)
    {
        Data.userData.level = level;
        Data.userData.exp = exp;

        Data.AddItem(Zarv_IItemInfo.NameOfItem.Exp, grant);

        Assert.Equal((endLevel, endExp), (Data.userData.level, Data.userData.exp));
        Assert.Contains($"Exp: {grant}", _log);
    }

    [Fact]
    public void A_level_outside_the_table_levels_up_without_experience_until_the_top()
    {
        // The table covers level 1 only, so level 2 has no cost of its own and counts as 0. The
        // player passes levels 2 and 3 for free, and the 30 is dropped on reaching level 4, the
        // top.
        _info.player = new Info_Player { maxLevel = 4, expPerLevel = new() { 100 } };
        Data.userData.level = 2;

        Data.AddExp(30f);

        Assert.Equal((4, 0f), (Data.userData.level, Data.userData.exp));
        Assert.Contains("Player Level bị sai", _f.Host.Log.Errors);
    }

    /// <summary>
    /// A negative quantity is subtracted and may take the balance below zero, as -40 shows. The
    /// item value 6 changes none of the three counters, yet its line is logged like the others.
    /// </summary>
    [Theory]
    [InlineData(Zarv_IItemInfo.NameOfItem.Mineral, 100, 100, 0, 0)]
    [InlineData(Zarv_IItemInfo.NameOfItem.Diamond, 7, 0, 7, 0)]
    [InlineData(Zarv_IItemInfo.NameOfItem.Mineral, -40, -40, 0, 0)]
    [InlineData(Zarv_IItemInfo.NameOfItem.CardPC3, 12, 0, 0, 12)]
    [InlineData((Zarv_IItemInfo.NameOfItem)6, 12, 0, 0, 0)]
    public void Every_reward_goes_through_one_door(Zarv_IItemInfo.NameOfItem item, int quantity, int gold, int diamonds, int bulwarkCards)
    {
        Data.AddItem(item, quantity);

        Assert.Equal((gold, diamonds), (Data.mineral, Data.diamond));
        Assert.Equal(bulwarkCards, Data.shipData.GetShipDetail(Zarv_IShipInfo.Type.Ship02)!.quantityOfCard);
        Assert.Contains($"{item}: {quantity}", _log);
    }

    [Theory]
    [InlineData(Zarv_IItemInfo.NameOfItem.CardPC1)]
    [InlineData(Zarv_IItemInfo.NameOfItem.CardPCRandom)]
    [InlineData(Zarv_IItemInfo.NameOfItem.Drone_00)]
    public void Cards_without_a_ship_of_their_own_go_to_the_first_ship(Zarv_IItemInfo.NameOfItem item)
    {
        // None of these three items maps to another ship, so the cards land on Ship00 instead of
        // being lost.
        Data.AddItem(item, 4);

        Assert.Equal(4, Data.shipData.GetShipDetail(Zarv_IShipInfo.Type.Ship00)!.quantityOfCard);
    }

    [Fact]
    public void Energy_items_fill_past_the_maximum_and_stop_the_timer()
    {
        // Spending 2 of 5 starts a timer; the item then adds 10 to the remaining 3. The maximum
        // limits regeneration, not gifts, so 13 stays.
        Data.energyData.ConsumeEnergy(2);

        Data.AddItem(Zarv_IItemInfo.NameOfItem.Energy, 10);

        Assert.Equal((13, DateTime.MinValue), (Data.energyData.currentEnergy, Data.energyData.timeToRegainEnergy));
    }

    [Fact]
    public void A_new_player_is_named_with_six_zero_padded_digits()
    {
        // The name is drawn when the user record is first created, so the scripted source must be
        // in place before userData is read.
        GameRandomSource.Source = new ScriptedRandom(ints: new[] { 4217 });

        var user = Data.userData;

        Assert.Equal("Player 004217", user.myName);
        // A second read must return the same record, or the player would be given another name.
        Assert.Same(user, DataManager.Instance!.userData);
        Assert.Equal(1, user.level);
    }

    /// <summary>
    /// With 3 energy and a timer due 700 seconds ago, points fall at -700 and -400, which fills the
    /// bar and clears the timer. With 2 energy and a timer due 100 seconds ago, one point falls and
    /// the next is due at -100 + 300 = 200 seconds from now. A timer still 50 seconds ahead changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(3, -700, 5, 0)]
    [InlineData(2, -100, 3, 200)]
    [InlineData(4, 50, 4, 50)]
    public void Energy_regenerates_one_point_per_interval_counted_from_each_due_time(int energy, int dueInSeconds, int expected, int nextDueInSeconds)
    {
        var e = new Zarv_EnergyData { currentEnergy = energy, timeToRegainEnergy = _now.AddSeconds(dueInSeconds) };

        e.ReCaculateEnergy();

        Assert.Equal(expected, e.currentEnergy);
        Assert.Equal(expected == 5 ? DateTime.MinValue : _now.AddSeconds(nextDueInSeconds), e.timeToRegainEnergy);
    }

    [Fact]
    public void Spending_energy_starts_one_timer_and_receiving_up_to_full_stops_it()
    {
        var e = new Zarv_EnergyData { currentEnergy = 5 };

        e.ConsumeEnergy(5);
        // The second spend comes while the timer runs and must not restart it: the due time stays
        // at 300 seconds, not 310. Energy may also go below zero.
        _now = _now.AddSeconds(10);
        e.ConsumeEnergy(1);

        Assert.Equal(-1, e.currentEnergy);
        Assert.Equal(Wednesday.AddSeconds(300), e.timeToRegainEnergy);
        // -1 + 9 = 8 is at or above the maximum of 5, so the timer stops.
        e.RecieveEnergy(9);
        Assert.Equal((8, DateTime.MinValue), (e.currentEnergy, e.timeToRegainEnergy));
    }

    [Fact]
    public void Energy_regenerates_across_clock_steps_from_each_previous_due_time()
    {
        var energy = Data.energyData;
        Assert.Equal((5, DateTime.MinValue), (energy.currentEnergy, energy.timeToRegainEnergy));
        energy.ConsumeEnergy(5);
        // Seconds after the spend, the energy then, and when the next point is due (null: no timer).
        var steps = new (int at, int energy, int? due)[]
        {
            (0, 0, 300), (299, 0, 300), (300, 0, 300), (301, 1, 600), (1000, 3, 1200), (1150, 3, 1200), (1500, 4, 1500),
            (100_000, 5, null),
        };
        // The steps share one record, so each builds on the one before. A due time counts only
        // once it has passed: at 300 seconds nothing is added, at 301 one point is. At 1000 the
        // points due at 600 and 900 have both come, which gives 3 with the next at 1200, counted
        // from the last due time and not from the moment of the check.
        foreach (var (at, expected, due) in steps)
        {
            _now = Wednesday.AddSeconds(at);
            energy.CheckWhenLogin();
            var expectedDue = due == null ? DateTime.MinValue : Wednesday.AddSeconds(due.Value);
            Assert.True((expected, expectedDue) == (energy.currentEnergy, energy.timeToRegainEnergy),
                $"at {at} s: energy {energy.currentEnergy}, due {energy.timeToRegainEnergy:O}");
        }
    }

    [Fact]
    public void A_deep_deficit_after_a_long_absence_catches_up_in_one_check()
    {
        _info.energyInfo = new Zarv_IEnergyInfo { maxEnergy = 5, timeForRegen1Energy = 1 };
        // The gap to the full bar is 5 + 2147483647, more than an int can hold, so the count must
        // not overflow. At one second per point, the time since year 1 is more than long enough to
        // fill it.
        var energy = new Zarv_EnergyData { currentEnergy = int.MinValue + 1, timeToRegainEnergy = new DateTime(1, 1, 2) };

        energy.ReCaculateEnergy();

        Assert.Equal((5, DateTime.MinValue), (energy.currentEnergy, energy.timeToRegainEnergy));
    }

    [Fact]
    public void A_full_bar_with_a_stale_timer_clears_it_and_an_empty_timer_below_full_starts_one()
    {
        // The energy level decides whether a timer should exist: a full bar drops the timer it
        // holds, and a low bar without one starts a full interval from now, with no point granted
        // for the past.
        var full = new Zarv_EnergyData { currentEnergy = 5, timeToRegainEnergy = Wednesday };
        var low = new Zarv_EnergyData { currentEnergy = 1 };

        full.ReCaculateEnergy();
        low.ReCaculateEnergy();

        Assert.Equal(DateTime.MinValue, full.timeToRegainEnergy);
        Assert.Equal((1, Wednesday.AddSeconds(300)), (low.currentEnergy, low.timeToRegainEnergy));
    }

    /// <summary>Days after the first Wednesday, whether today's offer is claimed after the check, and the offered day and claims seen then.</summary>
    [Theory]
    [InlineData("0:claim 1:claim 3 4", 2, 2)]
    [InlineData("0:claim 1 2 3", 1, 1)]
    [InlineData("0:claim 4", 1, 1)]
    [InlineData("0:claim 1:claim 5", 0, 0)]
    [InlineData("5:claim 5", 0, 1)]
    [InlineData("0:claim 16", 0, 0)]
    [InlineData("0:claim 0 0", 0, 1)]
    public void The_daily_reward_week_moves_one_day_per_later_opening_after_a_claim(string openings, int offered, int claimed)
    {
        var week = Data.dailyReward;
        // In "0:claim 1:claim 3 4", Wednesday and Thursday are claimed, Saturday offers index 2,
        // and Sunday still offers it because it was not claimed. A gap moves the offer by one day
        // only, so "0:claim 4" gives index 1. Day 5 is a Monday and starts the week over, unless
        // the claim was made on that same Monday.
        foreach (var opening in openings.Split(' '))
        {
            var parts = opening.Split(':');
            _now = Wednesday.AddDays(int.Parse(parts[0]));
            week.CheckWhenLogin();
            // The claim must follow the check, since the check decides which day is on offer.
            if (parts.Length > 1) week.listDailyRewardDetail![week.currentIndexReward].RecieveReward();
        }

        Assert.Equal(offered, week.currentIndexReward);
        Assert.Equal(claimed, week.listDailyRewardDetail!.Count(d => d.isReceived));
        Assert.Equal(_now.Date, week.currentDailyRewardDate);
    }

    [Fact]
    public void Daily_reward_moves_on_one_day_per_later_day_after_a_claim()
    {
        var week = Data.dailyReward;
        week.listDailyRewardDetail![0].RecieveReward();
        Assert.Equal(500, Data.mineral);

        _now = Wednesday.AddDays(1);
        week.CheckWhenLogin();
        Assert.Equal(1, week.currentIndexReward);
        // A second check on the same day must not move the offer again.
        week.CheckWhenLogin();
        Assert.Equal(1, week.currentIndexReward);

        // Thursday's reward was not claimed, so on Friday the offer stays at index 1 while the
        // stored date still moves on.
        _now = Wednesday.AddDays(2);
        week.CheckWhenLogin();
        Assert.Equal((1, Wednesday.AddDays(2).Date), (week.currentIndexReward, week.currentDailyRewardDate));
        Assert.True(week.listDailyRewardDetail[1].canRecieveReward);
    }

    [Fact]
    public void Daily_reward_week_starts_over_on_a_new_monday_but_keeps_a_monday_claim()
    {
        var week = Data.dailyReward;
        week.currentIndexReward = 3;
        week.listDailyRewardDetail![3].isReceived = true;

        // This is a Monday, so the week restarts at index 0 and the claim on index 3 is cleared,
        // although a claim would otherwise move the offer to 4.
        _now = new DateTime(2026, 12, 21, 8, 0, 0);
        week.CheckWhenLogin();
        Assert.Equal(0, week.currentIndexReward);
        Assert.All(week.listDailyRewardDetail, d => Assert.False(d.isReceived));

        week.listDailyRewardDetail[0].RecieveReward();
        // Five hours later it is still the same Monday, so the restart must not run twice and wipe
        // the new claim.
        _now = _now.AddHours(5);
        week.CheckWhenLogin();
        Assert.True(week.listDailyRewardDetail[0].isReceived);
    }

    [Fact]
    public void Claiming_the_last_day_or_a_new_month_resets_the_week()
    {
        var week = Data.dailyReward;
        // Index 6 is the last of seven days, so the next day has nothing to move on to and the
        // offer wraps to 0.
        week.currentIndexReward = 6;
        week.listDailyRewardDetail![6].isReceived = true;
        _now = Wednesday.AddDays(1);
        week.CheckWhenLogin();
        Assert.Equal(0, week.currentIndexReward);

        week.listDailyRewardDetail[0].isReceived = true;
        // The stored date was 17 December, so this check falls in another month and clears the
        // claim.
        _now = new DateTime(2027, 1, 1, 9, 0, 0);
        week.CheckWhenLogin();
        Assert.False(week.listDailyRewardDetail[0].isReceived);
    }

    /// <summary>
    /// The saved list is brought to the designer's length, seven days when shipped: three days are
    /// extended and ten are cut, with the claims and the offer kept. An offer of 9 lies outside
    /// seven days, so it returns to 0 and the claims are cleared. A null or empty list is rebuilt.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(3, 2, 2)]
    [InlineData(7, 2, 2)]
    [InlineData(10, 2, 2)]
    [InlineData(10, 9, 0)]
    public void A_saved_week_of_another_length_is_matched_to_the_designer_week(int savedDays, int offered, int expectedOffered)
    {
        var week = Data.dailyReward;
        week.listDailyRewardDetail = savedDays < 0 ? null : Enumerable.Range(0, savedDays).Select(i => new Zarv_DailyRewardDetail(i) { isReceived = i < 2 }).ToList();
        week.currentIndexReward = offered;
        // Setting today's date keeps the day rules out of it, so only the change of length can
        // alter the offer.
        week.currentDailyRewardDate = Wednesday.Date;

        week.CheckWhenLogin();

        int days = _info.dailyRewardInfo!.listRewards!.Count;
        Assert.Equal(Enumerable.Range(0, days), week.listDailyRewardDetail!.Select(d => d.indexReward));
        Assert.Equal(expectedOffered, week.currentIndexReward);
        // The first two days were saved as claimed. That survives only if two days were saved and
        // the offer was valid.
        Assert.Equal(expectedOffered > 0 && savedDays >= 2, week.listDailyRewardDetail![1].isReceived);
    }

    [Fact]
    public void An_empty_designer_week_leaves_nothing_to_claim_and_never_throws()
    {
        var week = Data.dailyReward;
        week.listDailyRewardDetail![0].isReceived = true;
        // The list is emptied after the week was created, so the check has to shrink a week that
        // already holds a claim.
        _info.dailyRewardInfo!.listRewards!.Clear();

        _now = Wednesday.AddDays(1);
        week.CheckWhenLogin();

        Assert.Empty(week.listDailyRewardDetail);
        Assert.Equal((0, _now.Date), (week.currentIndexReward, week.currentDailyRewardDate));
        // Index 3 has no reward in an empty week, so claiming it pays nothing and does not throw.
        var stray = new Zarv_DailyRewardDetail(3);
        stray.RecieveReward();
        Assert.Null(stray.rewardDetail);
        Assert.Equal(0, Data.mineral);
    }

    [Fact]
    public void Video_timers_count_from_the_device_clock_and_the_daily_counts_reset_together()
    {
        var video = Data.videoAdData;
        video.earnedMineralCount = 3;
        video.earnedDiamondCount = 2;
        video.earnedEnergyCount = 1;

        // The diamond timer is left unset on purpose: it must stay at DateTime.MinValue, which
        // shows that the three timers are separate. The reset clears the three counts but leaves
        // the timers running.
        video.SetNextEarnMineralTime(60);
        video.SetNextEarnEnergyTime(5);
        video.ResetDailyCounters();

        Assert.Equal((Wednesday.AddSeconds(60), DateTime.MinValue, Wednesday.AddSeconds(5)),
            (video.nextEarnMineralTime, video.nextEarnDiamondTime, video.nextEarnEnergyTime));
        Assert.Equal((0, 0, 0), (video.earnedMineralCount, video.earnedDiamondCount, video.earnedEnergyCount));
    }
}
