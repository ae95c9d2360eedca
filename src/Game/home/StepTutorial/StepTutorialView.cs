using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.ForceClick;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.StepTutorial;

/// <summary>
/// Puts the step tutorial over a screen: a clear mask that swallows every tap, the forced click's focus frame above
/// it, and the tutorial object that runs the saved stage against the given navigation.
/// </summary>
public static class StepTutorialView
{
    public static StepByStepTutorialController Create(SceneObject canvas, PanelNavigationController navigation)
    {
        var root = canvas.CreateStretched("StepByStepTutorial");
        root.Transform.SetAsLastSibling();
        var mask = root.CreateStretched("BlockInteractionMask");
        mask.AddComponent(new Image { Color = UiPalette.Transparent });
        mask.SetActive(false);
        var frame = ForceClickView.Create(root);
        return root.AddComponent(new StepByStepTutorialController
        {
            blockInteractionMask = mask, forcedClickController = frame, contentNavigationController = navigation,
        });
    }
}
