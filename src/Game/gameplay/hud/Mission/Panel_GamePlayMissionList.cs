using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Hud.Mission;

/// <summary>Marks the holder of the in-run mission cards; it has no behaviour of its own.</summary>
public sealed class Panel_GamePlayMissionList : Behaviour
{
}
