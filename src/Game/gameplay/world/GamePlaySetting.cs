using LaneShooter.Engine;

namespace LaneShooter.Game.Gameplay.World;

/// <summary>The play mode of the next run, kept for the whole life of the host, and the developer test switch.</summary>
public static class GamePlaySetting
{
    public enum GamePlayMode { Endless = 0, StoryMode = 1 }

    private static readonly HostLocal<GamePlayMode> Mode = new(static () => GamePlayMode.StoryMode);

    /// <summary>Only the older home scene's start buttons write it; the live flow keeps story mode.</summary>
    public static GamePlayMode gamePlayMode { get => Mode.Value; set => Mode.Value = value; }

    public static bool isTestMode => false;
}
