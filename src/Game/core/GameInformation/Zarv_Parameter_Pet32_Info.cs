namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The set of a pet that shields the ship: the seconds before a new shield at each level, level 1 first.</summary>
public class Zarv_Parameter_Pet32_Info : Zarv_IParameterInfo
{
    public List<float>? cooldownToCreateShield;
}
