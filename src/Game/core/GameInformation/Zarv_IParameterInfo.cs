namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The base of the gun parameter sets.</summary>
public class Zarv_IParameterInfo
{
}
