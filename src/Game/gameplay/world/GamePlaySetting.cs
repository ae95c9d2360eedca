using LaneShooter.Engine;

namespace LaneShooter.Game.Gameplay.World;

/// <summary>The play mode of the next run, kept for the whole process, and the developer test switch.</summary>
public static class GamePlaySetting
{
    public enum GamePlayMode { Endless = 0, StoryMode = 1 }

    static GamePlaySetting() => EngineHost.RegisterStaticReset(static () => gamePlayMode = GamePlayMode.StoryMode);

    /// <summary>Only the older home scene's start buttons write it; the live flow keeps story mode.</summary>
    public static GamePlayMode gamePlayMode = GamePlayMode.StoryMode;

    public static bool isTestMode => false;
}
