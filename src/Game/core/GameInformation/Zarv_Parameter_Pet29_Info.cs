namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The set of a pet that throws items instead of firing: the cooldown between throws and how much each level takes off it.</summary>
public class Zarv_Parameter_Pet29_Info : Zarv_IParameterInfo
{
    public float basicCooldownToThrowItem;
    public float decreaseCooldownToThrowItem;
}
