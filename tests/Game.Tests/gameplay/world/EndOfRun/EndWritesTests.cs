/*
 * Checks what the end of a run writes to the saved data: gold with its bonus, pet experience, boss
 * statistics, and whether an interstitial appears. Each test brings the bench into play, plants
 * figures in the run's collectionInfo or in the saved data, then ends the run and reads the saved
 * data and the results panel. The figures must be planted after Play and before the end, because
 * the end is what reads them.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.EndOfRun;
using LaneShooter.Game.Tests.Online.Ads;

namespace LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

public sealed class EndWritesTests : IDisposable
{
    private readonly EndOfRunBench _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// The end is set up with a delay of 0.5 s, so the 0.6 s run afterwards carries the scene past
    /// it and the results are there to read.
    /// </summary>
    private void End(GamePlayManager.StatusEndGame status = GamePlayManager.StatusEndGame.lose)
    {
        _b.Run.SetUpEndGame(status, 0.5f);
        _b.Game.RunSeconds(0.6f);
    }

    /// <summary>
    /// The bonus is applied to the whole amount and the fraction is dropped: 250 with 0.1 gives
    /// 275, while 9 with 0.1 gives 9.9 and is written as 9.
    /// </summary>
    [Theory]
    [InlineData(250, 0.1, 275)]
    [InlineData(9, 0.1, 9)]
    [InlineData(0, 0.5, 0)]
    public void The_pets_gold_bonus_raises_the_runs_gold_truncated_and_it_joins_the_saved_gold(int gold, double bonus, int written)
    {
        _b.Play();
        _b.Data.mineral = 1000;
        _b.Run.collectionInfo.mineral = gold;
        _b.Run.collectionInfo.percentGoldBonus = bonus;
        End();

        Assert.Equal(1000 + written, _b.Data.mineral);
        Assert.Equal(written.ToString(), _b.LastResults!.CoinsCollected);
    }

    [Fact]
    public void Gold_picked_up_before_a_revive_is_written_once_with_its_bonus()
    {
        _b.Play();
        _b.Data.diamond = 50;
        _b.Run.collectionInfo.mineral = 250;
        _b.Run.collectionInfo.percentGoldBonus = 0.1;
        var offer = _b.DieToOffer();
        _b.Press(offer.buttonDiamond);
        _b.Game.RunSeconds(4f);
        // Read after the revive, so only what the final end writes is measured: 275 means the 250
        // survived the revive and was counted once.
        int before = _b.Data.mineral;
        End();

        Assert.Equal(before + 275, _b.Data.mineral);
    }

    [Fact]
    public void Each_occupied_pet_slot_gets_the_whole_runs_experience()
    {
        _b.Play();
        _b.Data.petData.currentPetOnRightDetail = new Zarv_PetDetail();
        _b.Run.collectionInfo.basicExp = 120;
        _b.Run.SetDataInEndGame();

        // Only the right slot holds a pet, so the left total stays 0 and the right one gets the
        // full 120 rather than a share.
        Assert.Equal((120L, 0L, 120L), (_b.Run.collectionInfo.exp, _b.Run.collectionInfo.leftDroneTotalExp, _b.Run.collectionInfo.rightDroneTotalExp));
    }

    /// <summary>
    /// Limits are inclusive and only the top band reached counts: 300 lands in the last band, 250
    /// only in the middle one. The end is set up twice, so each expected count is doubled.
    /// </summary>
    [Theory]
    [InlineData(250, 0, 1, 0)]
    [InlineData(99, 0, 0, 0)]
    [InlineData(300, 0, 0, 1)]
    [InlineData(150, 1, 0, 0)]
    public void Only_the_highest_boss_band_counts_and_it_counts_again_at_a_second_end(int hpLevel, int band100, int band200, int band300)
    {
        _b.Play();
        _b.Run.stageInfo = new FixedLevelStage(hpLevel);
        _b.Run.SetUpEndGame(GamePlayManager.StatusEndGame.lose, 0.5f);
        _b.Run.SetUpEndGame(GamePlayManager.StatusEndGame.win, 3f);

        var s = _b.Data.gameStatisticData;
        Assert.Equal((2L * band100, 2L * band200, 2L * band300),
            (s.totalTimeKillBossLvMoreThan100, s.totalTimeKillBossLvMoreThan200, s.totalTimeKillBossLvMoreThan300));
        // Outlasts the 3 s of the second end; the panel then shows that end's win, not the earlier
        // loss.
        _b.Game.RunSeconds(3.1f);
        Assert.True(_b.LastResults is { IsWin: true });
    }

    [Theory]
    [InlineData(GamePlayManager.StatusEndGame.win, "0", 1)]
    [InlineData(GamePlayManager.StatusEndGame.lose, "0", 0)]
    [InlineData(GamePlayManager.StatusEndGame.lose, "1", 1)]
    [InlineData(GamePlayManager.StatusEndGame.lose, "soon", 1)]
    public void A_win_shows_the_interstitial_when_the_rules_allow_and_a_loss_only_when_the_remote_value_says(
        GamePlayManager.StatusEndGame status, string onGiveUp, int shown)
    {
        // The zero intervals and the level rule leave the status and the give-up value as the only
        // things that differ between rows. Only "0" holds the ad back on a loss; text that is no
        // number, such as "soon", lets it through.
        var remote = new ScriptedRemoteConfig();
        remote.Values[GamePlayManager.RemoteAdsOnGiveUp] = onGiveUp;
        remote.Values["ads_min_time_interval"] = "0";
        remote.Values["ads_min_time_session"] = "0";
        remote.Values["ads_fs_level_rule"] = """{"listRules":[{"ads_fs_level_begin":0,"ads_fs_level_interval":1}]}""";
        _b.Game.Host.Services.RemoteConfig = remote;
        _b.Play();
        _b.WithRewardedReady();
        _b.Ads.LoadInterstitial(true);
        _b.Data.CountGamePlay = 5;
        End(status);

        Assert.Equal(shown, _b.Ads.Count("ShowInterstitial"));
        Assert.NotNull(_b.LastResults);
    }

    private sealed class FixedLevelStage(int level) : StageInfo
    {
        public override int GetHpLevelOfEnemy(int indexWave) => level;
    }
}
