using LaneShooter.Engine.Particles;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

/// <summary>One emitter of a stream gun: the system, its saved values, its renderer and the trigger that finds its hits.</summary>
public sealed class Zarv_GunParticleNonStopInfo
{
    public ParticleSystem? gunDetail;
    public Zarv_GunDetailInfoSaved gunDetailSaved = new();
    public ParticleSystem? gunRenderer;
    public Zarv_PlayerParticleSystemNonStopTrigger? myParticleSystemTrigger;

    public void BackUpGunDetail() => gunDetailSaved.BackUpGunDetail(gunDetail);

    public void LoadGunDetailFromDataSaved() => gunDetailSaved.LoadGunDetailFromDataSaved(gunDetail);
}
