using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Tests.Util;

/// <summary>A fresh host stepped at 60 frames per second, for the utility tests.</summary>
internal static class UtilHarness
{
    public const float Frame = 1f / 60f;

    public static EngineHost Boot() => new();

    public static T Add<T>(EngineHost host, string name = "object") where T : Component, new() =>
        host.Scenes.CreateObject(name).AddComponent<T>();

    public static void Run(this EngineHost host, int frames, float delta = Frame)
    {
        for (int i = 0; i < frames; i++) host.Tick(delta);
    }
}
