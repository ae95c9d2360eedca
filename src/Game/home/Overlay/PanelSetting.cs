using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>Hosts the settings; their back (button or key) goes to the overlay.</summary>
public sealed class PanelSetting : BasePanel
{
    public const string TemplateName = "SettingsPanel";

    /// <summary>The settings screen, when the game has it.</summary>
    public SceneObject? hostedScreen;
    /// <summary>Refreshes the settings each time the panel shows; set where the screen is wired.</summary>
    public Action? onRefresh;

    private Action? _closePanelSetting;

    protected override void OnEnable() => onRefresh?.Invoke();

    public void SetClosePanelSettingEvent(Action callback) => _closePanelSetting = callback;

    /// <summary>The settings' back, and their back-key handler.</summary>
    public void OnClickButtonBack() => _closePanelSetting?.Invoke();
}
