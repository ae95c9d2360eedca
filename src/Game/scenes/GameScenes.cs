using LaneShooter.Engine;

namespace LaneShooter.Game.Scenes;

/// <summary>Registers the game's scenes with a host and names the one a fresh start opens.</summary>
public static class GameScenes
{
    /// <summary>The scene the executable loads first.</summary>
    public const string First = GamePlayScene.Name;

    public static void RegisterAll(EngineHost host)
    {
        host.Scenes.Register(EngineCheckScene.Name, EngineCheckScene.Build);
        GamePlayScene.Register(host);
    }
}
