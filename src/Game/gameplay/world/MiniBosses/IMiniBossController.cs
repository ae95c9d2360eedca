using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Gameplay.World.MiniBosses;

/// <summary>The kind of every mini-boss: its kill counts as a super-armoured one, and it goes back to the pool "MiniBoss".</summary>
public abstract class IMiniBossController : EnemyControler
{
    public override void SetUpDie(bool moveEffectDie)
    {
        base.SetUpDie(moveEffectDie);
        if (DataManager.Instance is { } data)
        {
            data.gameStatisticData.totalTimeKillSuperArmorMonster += 1;
            data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.KillSuperArmorMonster, 1f);
        }
        if (GamePlayManager.ins is not { } manager) return;
        manager.collectionInfo.totalEnemiesKilled += 1;
        manager.GetValueCheckAchievementStatisticInGame().countSuperArmorMonsterKilled += 1;
    }

    /// <summary>Reports the mini-boss finished and sends it back to "MiniBoss"; once back there, nothing.</summary>
    public override void DestroyEnemy()
    {
        if (!Host.Pools.IsSpawned(SceneObject)) return;
        base.DestroyEnemy();
        if (SceneObject.ActiveInHierarchy) Host.Pools.Despawn(Constant.poolNameMiniBoss, SceneObject);
    }
}
