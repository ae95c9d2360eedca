/*
 * Checks how the director picks a wave pattern: the stage's rules give the wave type, and a
 * difficulty window narrows the patterns of that type. Stage, Rule and Area build small inputs, a
 * test installs them on the director, and Next asks for one wave at a time. Each selection uses up
 * part of the current rule, so the order and number of Next calls decide what comes back.
 */
using LaneShooter.Engine.Templates;
using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Gameplay.World.Waves;

public sealed class WaveRuleTests : IDisposable
{
    private readonly TestHost _kit = new(new HostSetUp { Seed = 3 });
    private readonly WaveManager _director;

    public WaveRuleTests()
    {
        TestHost.WireStandIns();
        _director = _kit.Host.Scenes.CreateObject("WaveManager").AddComponent(new WaveManager());
    }

    public void Dispose()
    {
        _kit.Dispose();
        GameRandomSource.Source = null;
    }

    // A flat complexity curve: every wave's window is (0.9c - 5, 1.1c + 5).
    private static StageInfo Stage(float complexity, params GamePlayWaveTypeRule[] rules) => new()
    {
        complexityMin = complexity,
        complexityMax = complexity,
        complexityK = 0.1f,
        waveTypeRules = new List<GamePlayWaveTypeRule>(rules),
    };

    /// <summary>
    /// The percentage defaults to 0, which leaves the difficulty alone once the rule is spent.
    /// </summary>
    private static GamePlayWaveTypeRule Rule(WaveType type, int min, int max, float percent = 0f) =>
        new() { waveType = type, minNumberOfWave = min, maxNumberOfWave = max, percentReduceDifficultyAfterThisWave = percent };

    private AreaInfo Area(params (WaveType type, float difficulty)[] patterns)
    {
        var area = new AreaInfo { wavePatterns = new List<string>() };
        for (int i = 0; i < patterns.Length; i++)
        {
            var (type, difficulty) = patterns[i];
            // The index keeps names distinct when two patterns share a type and a difficulty.
            string name = $"Test_{type}_{difficulty}_{i}";
            _kit.Host.Templates.Register(name, o => o.AddComponent(new WavePatternController { type = type, difficulty = difficulty }));
            area.wavePatterns.Add(name);
        }
        return area;
    }

    /// <summary>
    /// Selects one wave, moving the rules on, and returns the chosen pattern's prototype; no
    /// pattern at all is an error here.
    /// </summary>
    private WavePatternController Next() =>
        _director.PrototypeOf(_director.SelectWavePatternFromRules() ?? throw new InvalidOperationException("no pattern"))!;

    [Fact]
    public void Rules_cycle_through_their_wave_types_by_their_counts()
    {
        _director.Install(Stage(10f, Rule(WaveType.Zombie, 2, 2), Rule(WaveType.MiniBoss, 1, 1)),
            Area((WaveType.Zombie, 10f), (WaveType.MiniBoss, 10f)));

        var types = new List<WaveType>();
        // Seven draws cover two full cycles of three waves and the start of a third, which shows
        // that the rules wrap round.
        for (int i = 0; i < 7; i++) types.Add(Next().type);

        Assert.Equal(new[] { WaveType.Zombie, WaveType.Zombie, WaveType.MiniBoss, WaveType.Zombie, WaveType.Zombie, WaveType.MiniBoss, WaveType.Zombie }, types);
    }

    [Fact]
    public void A_type_without_patterns_is_spent_without_a_wave()
    {
        // The Bonus rule asks for three waves but the area has no Bonus pattern, so a single call
        // must step over all three and return the mini boss.
        _director.Install(Stage(10f, Rule(WaveType.Zombie, 1, 1), Rule(WaveType.Bonus, 3, 3), Rule(WaveType.MiniBoss, 1, 1)),
            Area((WaveType.Zombie, 10f), (WaveType.MiniBoss, 10f)));

        Assert.Equal(WaveType.Zombie, Next().type);
        Assert.Equal(WaveType.MiniBoss, Next().type);
        Assert.Equal(WaveType.Zombie, Next().type);
    }

    [Fact]
    public void After_a_demanding_rule_the_difficulty_drops_by_its_percentage_and_climbs_back_a_tenth_a_wave()
    {
        _director.Install(Stage(10f, Rule(WaveType.Zombie, 1, 1, 30f), Rule(WaveType.Zombie, 5, 5)), Area((WaveType.Zombie, 10f)));

        var afterEachWave = new List<float>();
        // Five calls take one wave from the first rule and four from the second, so the 30 percent
        // drop happens only once.
        for (int i = 0; i < 5; i++)
        {
            Next();
            // Rounded because repeated steps of 0.1 are not exact in floating point.
            afterEachWave.Add(MathF.Round(_director.difficultyMultiplier, 3));
        }

        // The first wave after the rule is picked at 0.7, then each wave lifts the multiplier by 0.1 up to 1.
        Assert.Equal(new[] { 1f, 0.8f, 0.9f, 1f, 1f }, afterEachWave);
    }

    [Fact]
    public void A_window_that_matches_nothing_widens_until_the_nearest_difficulty_fits()
    {
        // c = 16.67 gives the window (10, 23.3); it widens to (5.7, 36) and then (2.8, 55), which holds 40 but not 200.
        _director.Install(Stage(50f / 3f, Rule(WaveType.Zombie, 1, 1)), Area((WaveType.Zombie, 40f), (WaveType.Zombie, 200f)));

        // Repeated because the pick is random: 200 must not turn up in any draw.
        for (int i = 0; i < 20; i++) Assert.Equal(40f, Next().difficulty);
    }

    [Fact]
    public void Patterns_are_drawn_only_from_the_difficulty_window_of_the_wave()
    {
        // A complexity of 20 gives the window (13, 27), which holds 15 and 25 but neither 2 nor
        // 60.
        _director.Install(Stage(20f, Rule(WaveType.Zombie, 1, 1)),
            Area((WaveType.Zombie, 2f), (WaveType.Zombie, 15f), (WaveType.Zombie, 25f), (WaveType.Zombie, 60f)));

        var seen = new HashSet<float>();
        for (int i = 0; i < 40; i++) seen.Add(Next().difficulty);

        // Set equality asks for both fitting patterns to turn up within the 40 draws, not merely
        // for the others to stay away.
        Assert.Equal(new HashSet<float> { 15f, 25f }, seen);
    }

    [Fact]
    public void Without_rules_no_pattern_is_chosen()
    {
        _director.Install(Stage(10f), Area((WaveType.Zombie, 10f)));

        // Called directly because Next would turn the expected null into an exception.
        Assert.Null(_director.SelectWavePatternFromRules());
    }
}
