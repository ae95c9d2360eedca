using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Gameplay.World.Explosions;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.World;

/// <summary>
/// What the weapons see of a run (the gameplay scene installs it): the gameplay manager's enemy list and wave line, the play rectangle, the line-up's
/// ship, the 2D overlap, the sounds, and the effect and explosion managers. A survivor hit reaches the ship's chain.
/// </summary>
public sealed class GamePlayShipWorld : IShipWorld
{
    public bool HasGamePlayManager => GamePlayManager.ins is not null;

    public List<IEnemyTarget>? listEnemies => GamePlayManager.ins?.enemyContainer?.listEnemies;

    public float posYEndOfWave => GamePlayManager.ins?.waveManagerInfo?.posYEndOfWave ?? StaticObj.gamePlayRect.Y - 5f;

    public SceneObject? CurrentShip => PcPlayerManager.ins?.GetCurrentShip();

    public bool IsOutOfCamera(Vector3 point, Vector3 size) => StaticObj.IsOutOfCamera(point, size);

    public bool IsOverLap(Component? a, Component? b) =>
        a is MyCollider2D first && b is MyCollider2D second && first.IsAlive && second.IsAlive && first.IsOverLap(second);

    public void PlayGamePlaySound(string clipName, float volume) => AudioManager.PlaySound(clipName, volume);

    public void PlaySound(string clip, float volume) => AudioManager.PlaySound(clip, volume);

    public bool HasEffectManager => EffectManager.ins is not null;

    public void CreateEffect(ObjectTemplate template, Vector3 position, SceneObject? follow, float speed, Vector3 destination) =>
        EffectManager.ins?.CreateEffect(template, position, follow, speed, destination);

    public bool HasExplosionManager => ExplosionManager.ins is not null;

    public void CreateExplosion(ObjectTemplate template, Vector3 position, float speed, BulletInfo info, string? sound, Transform? parent) =>
        ExplosionManager.ins?.CreateExplosion(template, position, speed, info, sound, parent);

    public bool TryDestroySurvivor(SceneObject playerCollider) =>
        PcPlayerManager.ins?.GetCurrentControlerOfShip()?.droneGroup is { } chain && chain.TryDestroy(playerCollider);
}
