using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Scenes;

/// <summary>
/// A developer scene for the end of a run: the results of a won run with two pets that level up, the double-gold
/// count-up and the whole-row banner "+9.000", on their own, so each can be looked at.
/// </summary>
public static class ResultsCheckScene
{
    public const string Name = "ResultsCheck";

    private static readonly Color Backdrop = DevScenePalette.ResultsCheckBackdrop;

    public static void Register(EngineHost host) => host.Scenes.Register(Name, Build);

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var back = host.CreateCanvas("Backdrop", sortingOrder: -10).SceneObject;
        back.CreateStretched("Background").AddComponent(new Image { Color = Backdrop, RaycastTarget = false });
        // Where the results go, as in the home overlay after a run.
        var overlay = host.CreateCanvas("HomeCanvas", sortingOrder: 10).SceneObject;
        var gameOver = overlay.CreateStretched("PanelGameOver");
        var home = overlay.AddComponent(new HomeOverlayStandIn { panelGameOver = gameOver.Transform });
        GamePlaySeams.Current = GamePlaySeams.StandIns() with { HomeOverlay = home };
        var canvas = host.CreateCanvas(PopupParent.CanvasName, 20).SceneObject;
        var safeArea = canvas.CreateStretched("SafeArea");
        canvas.AddComponent(new ScreenRectController { safeArea = safeArea.Rect() });
        canvas.AddComponent(new ResultsCheckPanel());
    }
}
