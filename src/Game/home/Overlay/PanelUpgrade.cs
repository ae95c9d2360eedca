using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>Hosts the ship panel; its close (button or back key) goes to the overlay.</summary>
public sealed class PanelUpgrade : BasePanel
{
    public const string TemplateName = "ShipPanel";

    /// <summary>The ship panel, when the game has it.</summary>
    public SceneObject? hostedScreen;
    public RectTransform? ShipContainer;
    /// <summary>The ship panel's open, close and the show and hide of its ship model; set where the panel is wired.</summary>
    public Action? onLoadForm;
    public Action? onCloseShipPanel;
    public Action? onShowPlayer;
    public Action? onHidePlayer;

    private Action? _onCloseForm;

    /// <summary>Whether the ship panel's model shows (it hides while another panel covers this one).</summary>
    public bool IsPlayerShown { get; private set; }

    public void LoadForm() => onLoadForm?.Invoke();

    public void ShowPlayer()
    {
        IsPlayerShown = true;
        onShowPlayer?.Invoke();
    }

    public void HidePlayer()
    {
        IsPlayerShown = false;
        onHidePlayer?.Invoke();
    }

    public void SetActionCloseForm(Action callback) => _onCloseForm = callback;

    /// <summary>The upgrade panel's close, and its back-key handler.</summary>
    public void OnCloseForm()
    {
        onCloseShipPanel?.Invoke();
        _onCloseForm?.Invoke();
    }
}
