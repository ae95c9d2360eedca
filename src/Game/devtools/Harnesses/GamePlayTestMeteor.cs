using System.Collections;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>The meteor bench's clock: a meteor wave every delay, for as long as the scene lasts.</summary>
public sealed class GamePlayTestMeteor : Behaviour
{
    public float delay;
    public int meteorKind;

    /// <summary>Waves asked for so far.</summary>
    public int waves { get; private set; }

    protected override void Start()
    {
        delay = StaticObj.testMeteorDelay;
        meteorKind = StaticObj.testMeteorTemplateType;
        StartRoutine(Waves());
    }

    private IEnumerator Waves()
    {
        while (true)
        {
            yield return Yielders.Get(delay);
            CreateMeteorWave();
        }
    }

    // The run's waves bring the meteors; the bench only keeps the beat.
    private void CreateMeteorWave() => waves++;
}
