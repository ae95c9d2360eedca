namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The level curves of a pet that also throws fireballs, with the fireball's damage.</summary>
public class Zarv_Parameter_Pet13_Info : Zarv_DefaultParameterInfo
{
    public float basicFireballDamage;
    public float additionalFireballDamage;
}
