using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Home.Credits;

/// <summary>The credits: a scrolling list that opens at its lower end.</summary>
public sealed class CreditsController : PanelController
{
    private static readonly SingletonSlot<CreditsController> Slot = new();

    public ScrollRect? scrollRect;
    public RectTransform? contentTransform;
    public RectTransform? topTransform;
    public Action? onCloseForm;

    private Action? _back;

    /// <summary>The credits panel, made from the panel list on first use.</summary>
    public static CreditsController? Instance
    {
        get
        {
            if (Slot.Live is { } live) return live;
            GameLog.Info("Create new " + nameof(CreditsController));
            return Slot.Hold(DataPanelList.Instantiate<CreditsController>());
        }
    }

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        topTransform?.SceneObject.SetActive(true);
        if (scrollRect is not null) scrollRect.VerticalNormalizedPosition = 0f;
    }

    // No rule of its own for the key: while the credits show, they are the top screen, and the key closes them.
    protected override void OnEnable()
    {
        base.OnEnable();
        ApplicationManager.RegisterBackKeyHandler(_back ??= OnClickButtonBack);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_back is not null) ApplicationManager.RemoveBackKeyHandler(_back);
    }

    public void SetActionOnCloseForm(Action callback) => onCloseForm = callback;

    public void OnClickButtonBack()
    {
        if (panelNavigationController is { } stack) stack.PopPanelController(true, null);
        else onCloseForm?.Invoke();
    }
}
