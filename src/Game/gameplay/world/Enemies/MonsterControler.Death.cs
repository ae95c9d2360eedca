/*
 * Adds a monster's own explosions, sounds and kill counts to the common death. SetUpDie does these
 * first and calls the base last, since the base ends by reporting the enemy finished, after which
 * its position and speed may no longer be those of the kill. A monster that touches the bottom
 * wall goes straight to DestroyEnemy, so it is not counted here.
 */
using System.Numerics;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Gameplay.World.Enemies;

// The monster's death extras: its explosion, the body explosion, sounds and the kill counters.
public sealed partial class MonsterControler
{
    public override void SetUpDie(bool moveEffectDie)
    {
        if (explosionTemplate is not null) Seams.Explosions.CreateExplosion(explosionTemplate, Transform.Position + new Vector3(0f, 2f, 0f), speed, null, null, null);
        if (bodyExplosion is not null && ShowBodyExplosion()) Seams.Explosions.ExplodeBody(bodyExplosion, Transform.Position);
        CountKill();
        if (GamePlayManager.ins is { } manager)
        {
            manager.collectionInfo.missionStatistic.killMonster += 1;
            manager.collectionInfo.totalEnemiesKilled += 1;
        }
        base.SetUpDie(moveEffectDie);
    }

    /// <summary>
    /// The manager and the player data are checked separately: without a manager the sound and
    /// in-run counts are skipped, yet the lasting statistics and achievements still advance.
    /// </summary>
    private void CountKill()
    {
        var manager = GamePlayManager.ins;
        var data = DataManager.Instance;
        if (id == IDMonster.treasure)
        {
            if (manager is not null) AudioManager.PlaySound("treasureBoxDie", 1f);
            if (data is not null)
            {
                data.gameStatisticData.totalTimeKillTreasureMonster += 1;
                data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.KillTreasureMonster, 1f);
            }
            if (manager is not null) manager.GetValueCheckAchievementStatisticInGame().countTreasureMonsterKilled += 1;
            // Leaves here so a treasure monster does not also play the ordinary death sound.
            return;
        }
        if (manager is not null) AudioManager.PlaySound("monsterDie", 1f);
        // Other kinds get only the sound; the bomb counts are for monsterSpecial.
        if (id != IDMonster.monsterSpecial) return;
        if (data is not null)
        {
            data.gameStatisticData.totalTimeKillBombMonster += 1;
            data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.KillBombMonster, 1f);
        }
        if (manager is not null) manager.GetValueCheckAchievementStatisticInGame().countBombMonsterKilled += 1;
    }

    /// <summary>
    /// Text that does not parse as a boolean counts as off.
    /// </summary>
    private static bool ShowBodyExplosion() =>
        bool.TryParse(FirebaseInit.Instance.GetValueRemoteConfig(FirebaseRemoteConfigKey.kShowBodyExplosion), out bool show) && show;
}
