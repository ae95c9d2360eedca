/*
 * Fills the feature panel's widgets and closes the panel from its button or the back key.
 * SetGameFunctionType supplies the content, while the appear and disappear hooks add and remove
 * the back-key handler. Both ways of closing go through OnButtonCloseClicked, and onClosed runs
 * once the dismissal reports back.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Home.GameFunctions;

/// <summary>The panel that presents a newly unlocked feature: its name, description, icon and reward; it holds the back key while shown.</summary>
public sealed class GameFunctionUnlockDetailPanelController : PanelController
{
    public Action? onClosed;
    public Image? icon;
    public Text? txtName;
    public Text? txtDescription;
    public Text? txtReward;

    private Action? _onClose;
    private Action? _afterDismiss;

    public void SetGameFunctionType(Zarv_IGameFunctionInfo.Type type)
    {
        var info = Zarv_GameInfomation.Current.GetGameFunctionInfo(type);
        // A type without information leaves the earlier texts and icon in place.
        if (info is null) return;
        if (txtName is not null) txtName.Value = info.myName ?? "";
        if (txtDescription is not null) txtDescription.Value = info.myDescription ?? "";
        if (icon is not null) FeatureIcons.Show(icon, type);
        if (txtReward is not null) txtReward.Value = info.rewardInfo ?? "";
    }

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        ApplicationManager.RegisterBackKeyHandler(_onClose ??= OnButtonCloseClicked);
    }

    public override void PanelDidDisappear()
    {
        base.PanelDidDisappear();
        // Passes the same stored delegate that was registered when the panel appeared.
        ApplicationManager.RemoveBackKeyHandler(_onClose);
    }

    public void OnButtonCloseClicked()
    {
        // A press during a transition is ignored, so a double press cannot start a second
        // dismissal.
        if (isTransitioning || presentingPanel is null) return;
        presentingPanel.DismissPanel(true, _afterDismiss ??= AfterDismiss);
    }

    private void AfterDismiss() => onClosed?.Invoke();
}
