using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A learner pet that lengthens the hyper dash power-up.</summary>
public class Pet036Controller : PetLearnerController
{
    // Designers fill it; the bonus comes from the pet info.
    public List<float> timeBonusUseHyperDashItem = new();

    protected override void AddBonus(CharactorParameterBonus host, float percent) => host.percentTimeBonusUseHyperDash += percent;
}
