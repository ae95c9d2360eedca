/*
 * Checks that the boss pattern is chosen by score alone, and that stages grow harder in order. The
 * tests run no waves: they set the score or the wave index by hand, ask the live director for its
 * next pattern and read that pattern's type from its prototype.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Waves;

namespace LaneShooter.Game.Tests.Gameplay.World.Waves;

/// <summary>The boss comes by the run's score, not by the stage's cycle of wave rules.</summary>
public sealed class BossThresholdTests : IDisposable
{
    private readonly RunDriver _game = new(data: new DataManager());

    public BossThresholdTests() => _game.Load();

    public void Dispose() => _game.Dispose();

    private WaveManager Director => WaveManager.Instance ?? throw new InvalidOperationException("No wave director.");

    /// <summary>
    /// Chooses through the same director that the run uses; a missing pattern or prototype ends the
    /// test with an exception instead of counting as "no boss".
    /// </summary>
    private WaveType NextType() => Director.PrototypeOf(Director.ChooseNextPattern()!)!.type;

    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(-400, 400, true)]
    [InlineData(-401, 400, false)]
    [InlineData(5000, 0, true)]
    public void The_boss_pattern_is_picked_exactly_when_killing_and_travel_score_reach_the_threshold(int killingFromThreshold, int travel, bool boss)
    {
        // One wave in, so the boss must cut into the rule it is in.
        Assert.NotEqual(WaveType.Boss, NextType());
        var collection = _game.Manager.collectionInfo;
        // Killing and travel score add up against the threshold: -400 with 400 lands exactly on it
        // and brings the boss, while -401 with 400 is one short and does not.
        collection.killingScore = _game.Manager.stageInfo!.scoreRequiredToMeetBoss + killingFromThreshold;
        collection.travelScore = travel;

        Assert.Equal(boss, NextType() == WaveType.Boss);
    }

    [Fact]
    public void Below_the_threshold_a_long_run_of_rule_waves_never_brings_the_boss()
    {
        var seen = new HashSet<WaveType>();
        for (int i = 0; i < 200; i++)
        {
            seen.Add(NextType());
            // No wave is actually run, so the index has to be moved on by hand.
            Director.waveIndexInStage++;
        }

        Assert.DoesNotContain(WaveType.Boss, seen);
        // Meeting a mini boss shows that the loop got past the ordinary waves, so the boss's
        // absence means something.
        Assert.Contains(WaveType.MiniBoss, seen);
    }

    [Fact]
    public void Each_stage_asks_more_than_the_one_before()
    {
        var stages = StageCatalog.Current.stages!;
        for (int i = 1; i < stages.Count; i++)
        {
            // Neighbours are compared strictly, so two stages with equal values fail; enemy levels
            // are sampled at the same argument, 30, for both.
            var (before, now) = (stages[i - 1], stages[i]);
            Assert.True(now.scoreRequiredToMeetBoss > before.scoreRequiredToMeetBoss, now.name + " threshold");
            Assert.True(now.GetHpLevelOfEnemy(30) > before.GetHpLevelOfEnemy(30), now.name + " hit-point level");
            Assert.True(now.GetAtkLevelOfEnemy(30) > before.GetAtkLevelOfEnemy(30), now.name + " attack level");
            Assert.True(now.scrollingSpeedBase > before.scrollingSpeedBase, now.name + " speed");
        }
    }
}
