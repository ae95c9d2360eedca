using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A learner pet that lengthens the dual gun power-up.</summary>
public class Pet033Controller : PetLearnerController
{
    // Designers fill it; the bonus comes from the pet info.
    public List<float> timeBonusUseDualGunItem = new();

    protected override void AddBonus(CharactorParameterBonus host, float percent) => host.percentTimeBonusUseDualGun += percent;
}
