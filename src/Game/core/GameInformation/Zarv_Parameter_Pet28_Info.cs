namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The level curves of a pet whose shots may burst into ice.</summary>
public class Zarv_Parameter_Pet28_Info : Zarv_DefaultParameterInfo
{
    public float iceBlastChance;
}
