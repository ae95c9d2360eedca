using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>
/// The base of the gun parameter sets. A pet's set names its kind in "kind"; without it the set is the default
/// level curves.
/// </summary>
[JsonKinds("kind",
    typeof(Zarv_DefaultParameterInfo),
    typeof(Zarv_Parameter_Pet13_Info),
    typeof(Zarv_Parameter_Pet28_Info),
    typeof(Zarv_PetLearnerParameterInfo),
    typeof(Zarv_Parameter_Pet29_Info),
    typeof(Zarv_Parameter_Pet32_Info))]
public class Zarv_IParameterInfo
{
}
