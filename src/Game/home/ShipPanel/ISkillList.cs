namespace LaneShooter.Game.Home.ShipPanel;

/// <summary>A list that owns skill rows and hears their upgrade buttons.</summary>
public interface ISkillList
{
    void OnClickItem(UI_Skill item);
}
