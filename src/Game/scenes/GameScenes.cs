using LaneShooter.Engine;

namespace LaneShooter.Game.Scenes;

/// <summary>Registers the game's scenes with a host; start-up opens "Login" first.</summary>
public static class GameScenes
{
    public static void RegisterAll(EngineHost host)
    {
        host.Scenes.Register(EngineCheckScene.Name, EngineCheckScene.Build);
        GamePlayScene.Register(host);
        AdsCheckScene.Register(host);
        ResultsCheckScene.Register(host);
    }
}
