namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The level curves of a learner pet, with the power-up time bonus (percent) it lends at each level, level 1 first.</summary>
public class Zarv_PetLearnerParameterInfo : Zarv_DefaultParameterInfo
{
    public List<float>? percentPowerUpTimeBonus;
}
