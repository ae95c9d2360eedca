using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.World.Tutorial;

/// <summary>
/// Routine steps that send one of the tutorial's waves down the lane every period until their routine is stopped.
/// Made with the tutorial and rewound with <see cref="Reset"/>, so a task's waves start without making anything.
/// </summary>
internal sealed class TutorialWaveLoop(Behaviour owner, ObjectTemplate? template, float period) : IEnumerator
{
    private readonly WaitForSeconds _period = Yielders.Get(period);
    private bool _begun;
    private int _hp;
    private int _atk;
    private float _z0;

    public object? Current => _period;

    public bool MoveNext()
    {
        if (template is null) return false;
        if (!_begun)
        {
            // The stage and the lane's top are read when the loop starts, as the run has them then.
            var stage = GamePlayManager.ins?.stageInfo;
            _hp = stage?.GetHpLevelOfEnemy(0) ?? 1;
            _atk = stage?.GetAtkLevelOfEnemy(0) ?? 1;
            _z0 = StaticObj.gamePlayRect.YMax + 5f;
            _begun = true;
        }
        var obj = owner.Host.Pools.Spawn(Constant.poolNameWaves, template, Vector3.Zero, Quaternion.Identity);
        if (obj.GetComponent<WavePatternController>() is { } pattern)
        {
            obj.Transform.Position = new Vector3(0f, 0f, _z0 + pattern.sizeZ / 2f - pattern.centerZ);
            pattern.Install(_hp, _atk);
            obj.SetActive(true);
            pattern.Run();
        }
        return true;
    }

    public void Reset() => _begun = false;
}
