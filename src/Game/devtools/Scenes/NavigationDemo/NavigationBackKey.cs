/*
 * Handles the back key for the navigation demo while its object is enabled, choosing one action
 * per press from the state of the navigation.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Devtools.Scenes.NavigationDemo;

/// <summary>The back key in the demo: dismisses the detail panel, else pops, else goes back to the developer menu.</summary>
public sealed class NavigationBackKey : Behaviour
{
    private PanelNavigationController? _nav;
    private Action? _handler;

    protected override void Awake()
    {
        _nav = SceneObject.GetComponent<PanelNavigationController>();
        // Held in a field so that registering and removing pass the same delegate; it must be set
        // before OnEnable runs.
        _handler = OnBack;
    }

    protected override void OnEnable() => ApplicationManager.RegisterBackKeyHandler(_handler!);

    protected override void OnDisable() => ApplicationManager.RemoveBackKeyHandler(_handler);

    private void OnBack()
    {
        // A press during a transition is dropped, so the stack is not changed again halfway
        // through a slide.
        if (_nav is null || _nav.isTransitioning) return;
        if (_nav.topPanel?.presentedPanel is DetailPanelController detail) detail.OnDismiss();
        else if (_nav.panelControllers.Count > 1) _nav.PopPanelController(true, null);
        else DeveloperScenes.BackToMenu(Host);
    }
}
