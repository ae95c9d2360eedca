using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A learner pet that lengthens the magnet power-up.</summary>
public class Pet035Controller : PetLearnerController
{
    // Designers fill it; the bonus comes from the pet info.
    public List<float> timeBonusUseMagnetItem = new();

    protected override void AddBonus(CharactorParameterBonus host, float percent) => host.percentTimeBonusUseMagnet += percent;
}
