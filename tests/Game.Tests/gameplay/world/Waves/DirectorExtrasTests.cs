/*
 * Covers what the wave director does besides choosing waves: filling the zombie pool, counting the
 * gold achievement and announcing leaderboard players about to be passed. The two checks are
 * routines, so a test starts one on the director, changes the run's gold or score and then runs
 * frames for the routine to notice. The constructor only loads the run, and no wave has started by
 * then.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Templates.Waves;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.Waves;

public sealed class DirectorExtrasTests : IDisposable
{
    private readonly RunDriver _game = new(data: new DataManager());

    public DirectorExtrasTests() => _game.Load();

    public void Dispose() => _game.Dispose();

    private WaveManager Director => WaveManager.Instance ?? throw new InvalidOperationException("No wave director.");

    [Fact]
    public void Install_readies_forty_of_the_areas_zombie_before_any_wave_and_the_speed_up_has_its_own_patterns()
    {
        var zombie = ZombieTemplateOfRun.Find()!;
        var pools = _game.Host.Pools;
        Assert.Equal(0, _game.WaveRuns);
        // The zombies must be waiting in the pool, not standing in the lane, so the despawned
        // count is full and the spawned count is 0.
        Assert.Equal(WaveManager.PrewarmZombies, pools.DespawnedCount(Constant.poolNameMonster, zombie));
        Assert.Equal(0, pools.SpawnedCount(Constant.poolNameMonster));

        var names = Director.waveSpawnedWhenSpeedUps.ConvertAll(t => t.Name);
        Assert.Equal(new[] { WavePatternTemplates.SpeedUpRows, WavePatternTemplates.SpeedUpColumns }, names);
    }

    [Fact]
    public void A_member_back_in_its_pool_no_longer_reports_to_the_pattern_that_released_it()
    {
        var zombie = ZombieTemplateOfRun.Find()!;
        var o = _game.Host.Pools.Spawn(Constant.poolNameMonster, zombie, default, System.Numerics.Quaternion.Identity);
        var member = o.GetComponent<IWaveController>()!;
        int reports = 0;
        member.OnFinished = _ => reports++;
        _game.Host.Pools.Despawn(Constant.poolNameMonster, o);

        // Pooled members are reused, so a callback left behind would report a later life to the
        // old pattern. Clearing it must not itself raise a report.
        Assert.Null(member.OnFinished);
        Assert.Equal(0, reports);
    }

    [Fact]
    public void The_gold_check_counts_once_when_the_runs_gold_reaches_3000()
    {
        var inRun = _game.Manager.GetValueCheckAchievementStatisticInGame();
        Director.StartRoutine(Director.CheckAchievement3000Mineral());
        // One below the mark must count nothing; reaching the mark counts once, and the further
        // 500 must not count again, in the run's figures or in the totals.
        _game.Manager.collectionInfo.mineral = WaveManager.MineralForAchievement - 1;
        _game.Run(3);
        Assert.Equal(0, inRun.countTimeGet3000MineralInGame);

        _game.Manager.collectionInfo.mineral = WaveManager.MineralForAchievement;
        _game.Run(3);
        _game.Manager.collectionInfo.mineral += 500;
        _game.Run(3);
        Assert.Equal(1, inRun.countTimeGet3000MineralInGame);
        Assert.Equal(1, DataManager.Instance!.gameStatisticData.totalTimeGet3000MineralInGame);
    }

    /// <summary>
    /// Records the calls in place of drawing anything; only the score is kept, as it is enough to
    /// tell the players apart.
    /// </summary>
    private sealed class Overlay : IPassUserOverlay
    {
        public readonly List<string> shown = new();
        public int hides;
        public void Prepare() { }
        public void DoShow(string name, string score, string? avatarUrl, bool isHigherScore) => shown.Add(score);
        public void DoHide() => hides++;
    }

    [Fact]
    public void The_pass_check_shows_the_nearest_player_then_each_next_one_passed_and_hides_after_the_last()
    {
        var players = TempDataManager.Instance.listPlayerNeedToPass;
        players.Clear();
        // The list runs from the highest score to the lowest, so the nearest player to pass is the
        // last entry.
        foreach (int score in new[] { 900, 500, 100 }) players.Add(new WSLeaderboardItem { fullName = "P" + score, score = score });
        var overlay = new Overlay();
        Director.StartRoutine(Director.CheckPassOtherPlayer(overlay));
        _game.Run(1);
        Assert.Equal(new[] { "100" }, overlay.shown);

        // A score of 600 passes both 100 and 500, so 500 is skipped and 900 is shown next. The
        // wait outlasts PassShowSeconds, giving the first display time to end.
        _game.Manager.collectionInfo.killingScore = 600;
        _game.RunSeconds(WaveManager.PassShowSeconds + 0.1f);
        Assert.Equal(new[] { "100", "900" }, overlay.shown);
        Assert.Equal(0, overlay.hides);

        // Killing and travel score now total 1000, which passes 900 and empties the list.
        _game.Manager.collectionInfo.travelScore = 400;
        _game.RunSeconds(0.1f);
        Assert.Equal(1, overlay.hides);
        Assert.Empty(players);
    }
}
