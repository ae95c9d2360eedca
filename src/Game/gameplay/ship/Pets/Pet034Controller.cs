using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A learner pet that lengthens the double score power-up.</summary>
public class Pet034Controller : PetLearnerController
{
    // Designers fill it; the bonus comes from the pet info.
    public List<float> timeBonusUseDoubleScoreItem = new();

    protected override void AddBonus(CharactorParameterBonus host, float percent) => host.percentTimeBonusUseDoubleScore += percent;
}
