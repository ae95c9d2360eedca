using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Gameplay.Panels.Results;

/// <summary>The results popup's manager: it puts the panel into the home overlay, fills it and starts its show.</summary>
public sealed class ResultsManager : BaseManager<ResultsManager, ResultsController>
{
    /// <summary>Whether the results panel shows.</summary>
    public static bool isShowing => instance?.controller is { IsAlive: true } panel && panel.SceneObject.ActiveInHierarchy;

    /// <summary>The first child of "Canvas" (its safe area).</summary>
    public override Transform? GetParent()
    {
        var canvas = Host.Scenes.Find(PopupParent.CanvasName)?.Transform;
        return canvas is { ChildCount: > 0 } ? canvas.GetChild(0) : canvas;
    }

    public static void DoShowWithParent(ResultsInfo results)
    {
        var panel = ControllerWithoutParent;
        if (GamePlaySeams.Current.HomeOverlay?.panelGameOver is { } holder) panel.Transform.SetParent(holder, keepWorldPlacement: false);
        panel.SceneObject.SetActive(true);
        panel.Fill(results);
        BaseManagerController.StartRoutine(panel.ShowWithParentRoutine(results.PetA, results.PetB, results.IsNewBest));
        GamePlayManager.ins?.EndGame();
    }

    public static bool IsShowLevelUp(PetInformation? pet) => pet is not null;
}
