using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core;

namespace LaneShooter.Game.Devtools.Harnesses.Social;

/// <summary>An early social-network test canvas: its buttons are left without work; only the init answer is logged.</summary>
public sealed class Scene1Canvas : Behaviour
{
    public void INIT()
    {
    }

    public void LOGIN()
    {
    }

    public void OnInitCompleted() => GameLog.Info("INIT COMPLETED");
}
