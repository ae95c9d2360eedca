using LaneShooter.Engine.Particles;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

/// <summary>An emitter's start speed and lifetime as last backed up, so tempo and speed scale work from the designed values.</summary>
public sealed class Zarv_GunDetailInfoSaved
{
    public float startSpeed;
    public float startLifetime;

    public void BackUpGunDetail(ParticleSystem? gunDetail)
    {
        if (gunDetail is null) return;
        startSpeed = gunDetail.Main.StartSpeed.Constant;
        startLifetime = gunDetail.Main.StartLifetime.Constant;
    }

    public void LoadGunDetailFromDataSaved(ParticleSystem? gunDetail)
    {
        if (gunDetail is null) return;
        gunDetail.Main.StartSpeed = startSpeed;
        gunDetail.Main.StartLifetime = startLifetime;
    }
}
