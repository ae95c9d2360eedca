using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Drones.Skills;

/// <summary>The popup manager of the pet skills list.</summary>
public sealed class PetSkillsManager : BaseManager<PetSkillsManager, PetSkillsController>
{
}
