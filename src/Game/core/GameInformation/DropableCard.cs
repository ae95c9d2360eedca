using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A card that a pack or mission banner may drop; drawn by its weight.</summary>
public sealed class DropableCard : Weightable
{
    public Zarv_IItemInfo.NameOfItem item;
}
