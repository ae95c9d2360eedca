using LaneShooter.Game.Util.Constants;
using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Waves;

namespace LaneShooter.Game.Tests.Kit;

// The scene's ship flown without the run's waves, for the ship's own tests.
internal sealed partial class RunDriver
{
    public DataManager Data => DataManager.Instance ?? throw new InvalidOperationException("No player data.");

    /// <summary>Play tapped and the ship's intro flown with the waves held back: the ship alone on the lane.</summary>
    private static readonly string[] LanePools =
        [Constant.poolNameWaves, Constant.poolNameMonster, Constant.poolNameMiniBoss, Constant.poolNameMeteor, Constant.poolNameBoss];

    public PcPlayerControler FlyAlone()
    {
        TapPlay();
        RunSeconds(0.7f);
        WaveManager.Instance?.Stop();
        // Held: the touch-to-start hint may still start the spawner later.
        WaveManager.Instance?.Pause();
        // The first wave may already be on its way; alone means nothing left to shoot at.
        foreach (var pool in LanePools) Host.Pools.DespawnAll(pool);
        Run(1);
        return Ship;
    }

    /// <summary>Objects with the tag (one by default, several at once) touch the ship's contact collider for a few frames, then go.</summary>
    public void Touch(string tag, int together = 1)
    {
        var touching = new SceneObject[together];
        for (int i = 0; i < together; i++)
        {
            var o = touching[i] = Host.Scenes.CreateObject("toucher");
            o.Tag = tag;
            o.Transform.Position = Ship.bodyCollider!.Transform.Position;
            o.AddComponent(new BoxCollider { IsTrigger = true, Size = Vector3.One });
        }
        Run(3);
        foreach (var o in touching) o.Destroy();
        Run(1);
    }

    public int CountActive(string tag)
    {
        int n = 0;
        foreach (var o in Host.Scenes.FindWithTag(tag))
            if (o.ActiveInHierarchy) n++;
        return n;
    }
}
