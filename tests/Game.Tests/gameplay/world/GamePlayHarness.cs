using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Util;

namespace LaneShooter.Game.Tests.Gameplay.World;

/// <summary>Boots the real "GamePlay" scene on a fresh host and plays it with one finger and the back key.</summary>
internal sealed class GamePlayHarness : IDisposable
{
    public const float Frame = 1f / 60f;

    public GamePlayHarness(int seed = 7)
    {
        Host = new EngineHost(new EngineOptions { Seed = seed });
        GameRandomSource.Reseed(seed);
        GameScenes.RegisterAll(Host);
    }

    public EngineHost Host { get; }

    public GamePlayManager Manager => GamePlayManager.ins ?? throw new InvalidOperationException("No gameplay manager.");

    public Transform Camera => MainCameraTransform.Find(Host) ?? throw new InvalidOperationException("No main camera.");

    /// <summary>Loads "GamePlay" and runs its first frame (the managers' start).</summary>
    public GamePlayHarness Load()
    {
        Host.Scenes.Load(GamePlayScene.Name);
        Run(1);
        return this;
    }

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Host.Tick(Frame);
    }

    public void RunSeconds(float seconds) => Run((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Taps the stand-in Play button like a finger: down on it, then up.</summary>
    public void TapPlay()
    {
        var button = Manager.HomeHUDController?.playButton ?? throw new InvalidOperationException("No Play button.");
        var at = ((RectTransform)button.Transform).ScreenRect.Center;
        Host.Input.FeedPointer(at, true);
        Run(1);
        Host.Input.FeedPointer(at, false);
        Run(1);
    }

    /// <summary>A finger put down at the bottom of the screen and moved sideways over some frames, then lifted.</summary>
    public void Drag(float pixels, int frames = 10)
    {
        var size = Host.Input.ScreenSize;
        var at = new Vector2(size.X / 2f, size.Y * 0.8f);
        Host.Input.FeedPointer(at, true);
        Run(1);
        for (int i = 1; i <= frames; i++)
        {
            Host.Input.FeedPointer(at + new Vector2(pixels * i / frames, 0f), true);
            Run(1);
        }
        Host.Input.FeedPointer(at + new Vector2(pixels, 0f), false);
        Run(1);
    }

    public void PressBack()
    {
        Host.Input.FeedKey(Key.Escape, true);
        Run(1);
        Host.Input.FeedKey(Key.Escape, false);
        Run(1);
    }

    public int Count(string call)
    {
        int n = 0;
        foreach (var c in Manager.standInCalls)
            if (c == call) n++;
        return n;
    }

    public void Dispose()
    {
        Host.Dispose();
        GameRandomSource.Source = null;
    }
}
