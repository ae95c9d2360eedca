using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Devtools.Scenes.Abilities;

/// <summary>
/// Stands in for the home panel under the ability panel: it pushes the panel once as the scene opens, and again on
/// its button, so the panel's close and the back key have a screen to return to.
/// </summary>
public sealed class StandInAbilitiesHome : PanelController
{
    public PanelController? abilities;
    private bool _opened;

    public override void PanelDidAppear()
    {
        base.PanelDidAppear();
        if (_opened) return;
        _opened = true;
        Open(animated: false);
    }

    public void Open(bool animated)
    {
        if (abilities is not null && panelNavigationController is { isTransitioning: false } nav) nav.pushPanelController(abilities, animated, null);
    }
}
