using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Drones.Skills;

/// <summary>The popup manager of the skill offer a paid combine puts up.</summary>
public sealed class CombinePetSkillConfirmManager : BaseManager<CombinePetSkillConfirmManager, CombinePetSkillConfirmController>
{
}
