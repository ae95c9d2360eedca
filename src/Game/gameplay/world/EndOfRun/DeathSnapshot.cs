using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.World.EndOfRun;

/// <summary>What a revive gives back of the dead ship: the world's speed before the death and the gun the run had built.</summary>
public sealed class DeathSnapshot
{
    public float speedScaleOfWave = 1f;
    public PcPlayerControler? deadShip;
    public GunId gunId = GunId.Pistol;
    public GunRarity gunRarity = GunRarity.Normal;
    public int additionalGunLevelIngame = 1;
    public int additionalFireRateLevelIngame = 1;
    public List<GunPassiveSkillInfo>? gunPassiveSkills;
    /// <summary>The time scale before the revive's count-down slowed the game.</summary>
    public float timeScaleBeforeRevive = 1f;

    public void Take(float worldSpeedScale, PcPlayerControler? ship)
    {
        speedScaleOfWave = worldSpeedScale;
        deadShip = ship;
        if (ship is null) return;
        gunId = ship.gunId;
        gunRarity = ship.gunRarity;
        additionalGunLevelIngame = ship.additionalGunLevelIngame;
        additionalFireRateLevelIngame = ship.additionalFireRateLevelIngame;
        gunPassiveSkills = ship.gunPassiveSkills;
    }

    /// <summary>Gives the new ship the dead one's gun, then lets it install that gun with its levels and skills.</summary>
    public void GiveGunTo(PcPlayerControler ship)
    {
        ship.gunId = gunId;
        ship.gunRarity = gunRarity;
        ship.additionalGunLevelIngame = additionalGunLevelIngame;
        ship.additionalFireRateLevelIngame = additionalFireRateLevelIngame;
        ship.gunPassiveSkills = gunPassiveSkills;
        ship.ApplyMainGun();
        ship.ApplyMainGunAndSubGunsPassiveSkills();
        ship.ApplyMainGunAndSubGunsAttackPower();
        ship.ApplyMainGunAndSubGunsFireRate();
    }
}
