/*
 * Turns a pet's level into a percentage and adds it to its host's bonus record, with each subclass
 * choosing the field in AddBonus.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A learner pet: lengthens one power-up of its ship by its level's percentage from its pet info.</summary>
public abstract class PetLearnerController : PetController
{
    public const string NoHostError = "myHost is null";
    public const string NoPetDetailError = "petDetail is null";

    public override void InstallMore()
    {
        if (myHost?.parameterBonus is not { } host)
        {
            Host.Log.Error(NoHostError);
            return;
        }
        if (petDetail is null)
        {
            Host.Log.Error(NoPetDetailError);
            return;
        }
        // Missing info or info of another type leaves the table null, which PetLevels.At logs and
        // reads as 0, so AddBonus still runs but adds nothing.
        var table = (petDetail.myInfo?.basicParameterInfo as Zarv_PetLearnerParameterInfo)?.percentPowerUpTimeBonus;
        AddBonus(host, PetLevels.At(table, level, nameof(Zarv_PetLearnerParameterInfo.percentPowerUpTimeBonus), Host.Log));
    }

    protected abstract void AddBonus(CharactorParameterBonus host, float percent);
}
