using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.Variants;

/// <summary>
/// Ship 02's controller: its first killing contact does not kill it. The body vanishes for a second (its timed
/// power-ups end, its guns pause), comes back with a blast, and a second later the second life is spent.
/// </summary>
public sealed class PcPlayer02Controller : PcPlayerControler
{
    public const float HiddenSeconds = 1f;
    public const float GraceSeconds = 1f;

    public ObjectTemplate? explosionReviveTemplate;
    /// <summary>The revive blast's damage data and sound.</summary>
    public BulletInfo? explosionReviveInfo;
    public SceneObject? permanentMagnet;
    public SceneObject? trailEffect;
    public Routine? actionRevive;

    public bool canRevive { get; private set; }

    public override void InstallMore()
    {
        canRevive = true;
        actionRevive = null;
    }

    /// <summary>Spends the second life, once, while the ship could die.</summary>
    public void SetUpRevive()
    {
        if (!CanDie() || !canRevive || actionRevive is { IsRunning: true }) return;
        actionRevive = StartRoutine(Revive());
    }

    private IEnumerator Revive()
    {
        if (effect.effHitTemplate is not null) CreateShipEffect(effect.effHitTemplate);
        canTouch = false;
        if (isUsingDoubleBullet) StopUsingDoubleBulletItem();
        if (isUsingMagnetItem) StopUsingMagnetItem();
        if (isUsingDoubleScore) StopUsingDoubleScore();
        Show(permanentMagnet, false);
        Show(trailEffect, false);
        PcPlayerManager.ins?.PauseShotAll();
        Show(body, false);
        yield return Yielders.Get(HiddenSeconds);

        Show(body, true);
        canTouch = true;
        Show(permanentMagnet, true);
        Show(trailEffect, true);
        PcPlayerManager.ins?.ResumeShotAll();
        var world = ShipWorld.Current;
        if (explosionReviveTemplate is not null && explosionReviveInfo is not null && world.HasExplosionManager)
            world.CreateExplosion(explosionReviveTemplate, Transform.Position, 0f, explosionReviveInfo, explosionReviveInfo.soundExplode, null);
        yield return Yielders.Get(GraceSeconds);

        canRevive = false;
        actionRevive = null;
    }

    private static void Show(SceneObject? o, bool shown)
    {
        if (SceneObject.Exists(o)) o!.SetActive(shown);
    }
}
