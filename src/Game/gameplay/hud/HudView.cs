using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels.Pause;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>The play screen's canvas: the pause button and the counters at the top, the 3-2-1 in the middle.</summary>
public static class HudView
{
    public const string CanvasName = "HudCanvas";
    public const int SortingOrder = 5;

    private static readonly Vector2 PauseSize = new(140, 140);
    private static readonly Color PauseColor = new(0.07f, 0.09f, 0.15f, 0.75f);
    private static readonly Color CountdownColor = new(1f, 0.85f, 0.3f);

    /// <summary>What the play screen's keeper shows and hides.</summary>
    public sealed record Parts(SceneObject PauseButton, CountdownToResumeController Countdown);

    public static Parts Create(EngineHost host)
    {
        var root = host.CreateCanvas(CanvasName, SortingOrder).SceneObject;
        var pause = root.CreateButton("ButtonPause", PauseColor, PauseSize, "II", 64);
        pause.Rect().Place(Vector2.One, Vector2.One, Vector2.One, PauseSize, new Vector2(-30, -30));
        pause.OnClick.AddListener(PauseController.OnClickButtonPause);
        return new Parts(pause.SceneObject, Countdown(root));
    }

    private static CountdownToResumeController Countdown(SceneObject root)
    {
        var o = root.CreateStretched("Countdown");
        var number = o.CreateText("Number", "3", 320, new Vector2(600, 400));
        number.Alignment = TextAnchor.MiddleCenter;
        number.Color = CountdownColor;
        var animator = o.AddComponent(new Animator { Controller = CountdownAnimation.Create(), UpdateMode = AnimatorUpdateMode.UnscaledTime });
        var countdown = o.AddComponent(new CountdownToResumeController { txtCountdown = number, animator = animator });
        o.SetActive(false);
        return countdown;
    }
}
