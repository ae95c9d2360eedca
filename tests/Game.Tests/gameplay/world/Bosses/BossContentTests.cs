/*
 * Walks the shipped stages, their areas and wave patterns, and checks the bosses found there
 * against what the stage and the fight code expect. Each boss template in a boss pattern is
 * instantiated, its name compared with the stage's, and its animator examined for the walking
 * parameter and the shot events. The boss types met on the way are gathered to show that both
 * kinds are in use.
 */
using LaneShooter.Engine.Animation;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Bosses;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates;

namespace LaneShooter.Game.Tests.Gameplay.World.Bosses;

// A boss whose shot state lacks an event would stand still or never fire again; a stage whose areas miss its boss never ends.
public sealed class BossContentTests : IDisposable
{
    private readonly RunDriver _game = new(data: new DataManager());

    public BossContentTests() => _game.Load();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_area_lists_a_boss_pattern_whose_boss_is_its_stages_and_every_boss_shot_state_fires_and_moves_on()
    {
        var kinds = new HashSet<Type>();
        foreach (var stage in _game.Manager.stageInfos!)
            foreach (var area in stage.areaInfos!)
            {
                var bosses = new List<BossControler>();
                foreach (var name in area.wavePatterns!)
                {
                    var pattern = _game.Host.Templates.Instantiate(TemplateCatalogue.Get(_game.Host, name));
                    var controller = pattern.GetComponent<WavePatternController>()!;
                    // Other pattern types are passed over here, so an area made only of those
                    // leaves the list empty.
                    if (controller.type == WaveType.Boss)
                        foreach (var slot in controller.monsters!)
                            foreach (var t in slot.templates)
                                bosses.Add(_game.Host.Templates.Instantiate(t!).GetComponent<BossControler>()!);
                }
                // Needed before the loop below, which would pass without checking anything on an
                // empty list.
                Assert.NotEmpty(bosses);
                foreach (var boss in bosses)
                {
                    Assert.Equal(stage.bossName, boss.bossName);
                    kinds.Add(boss.GetType());
                    AssertShotStateHasItsEvents(boss.animator!);
                }
            }
        // A set has no fixed order, so the types are sorted by name before the comparison. A boss
        // type added to the stages has to be added here as well.
        Assert.Equal([typeof(Boss00Controler), typeof(Boss02Controller)], kinds.OrderBy(t => t.Name));
    }

    private static void AssertShotStateHasItsEvents(Animator animator)
    {
        Assert.True(animator.HasParameter(ShootingBossControler.WalkingFlag));
        // The events live on the clip of the state named by the shot trigger, and are matched by
        // method name; nameof makes a renamed method show up here.
        var shot = animator.Controller!.GetState(ShootingBossControler.ShotTrigger);
        var events = shot.Clip.Events.Select(e => e.FunctionName).ToList();
        Assert.Contains(nameof(ShootingBossControler.Shot), events);
        Assert.Contains(nameof(ShootingBossControler.AnimShotFinished), events);
    }
}
