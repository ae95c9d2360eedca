/*
 * Holds the ship panel's widgets and browsing state, and ties its opening, closing, tabs, arrows
 * and swipes to the refresh and upgrade code. Awake wires the buttons once, while the swipe events
 * are attached and detached as the panel is enabled and disabled. PanelWillAppear leads to
 * OpenForm, which picks the starting ship when needed and refreshes with a new model;
 * PanelWillDisappear destroys that model. The arrows, swipes, tabs and upgrade steps share
 * currentSelectedShipIndex, so whatever moves it must refresh the panel afterwards.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.UI.Framework.Layout;
using LaneShooter.Game.UI.Framework.Lists;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Home.ShipPanel;

/// <summary>
/// The ship panel: the player's ships one at a time, with their live model, stars, stats, level and cards, and the
/// unlock, star-up and level-up steps. The rules of each step are the ship entry's; the panel asks and shows.
/// </summary>
public sealed partial class ShipPanelController : PanelController, ISkillList
{
    public RectTransform? scrolledPanel;
    public SwipeDetection? swipeDetect;
    public Image? currentShipImage;
    public Image? tempShipImage;
    public Transform? currentShipBG;
    public Button? buttonBack;
    public Button? leftButton, rightButton;
    public Text? txtShipName;
    public Text? txtAttackPower;
    public Text? txtDronePower;
    public SceneObject? upgradeContainer;
    public Text? textLevel, textLevelDivider, textLevelCap;
    public Image? imgLevelProgress;
    public Image? imgCardProgress;
    public Button? buttonLevelUp, buttonStarUp;
    public Button? buttonTabStats, buttonTabSkills;
    public Text? textUgradePrice;
    public SceneObject? upgradeMaxed;
    public SceneObject? starMaxed;
    public Button? buttonUnlock;
    public Text? textUnlockPrice;
    public Text? textCardQuantity;
    public RectTransform? panelStats, panelSkills;
    /// <summary>The skill row's template; its root carries a <see cref="UI_Skill"/>.</summary>
    public ObjectTemplate? templateSkill;
    public List<UI_Skill> listSkill = new();
    public RectTransform? panelSkillList;
    public CanvasGroup? canvasGroupLevelUp;
    public Vector3 popupPosition = new(0, 90, 0);
    /// <summary>
    /// Chooses the branch UpdateShipDetail takes, and stays as it is while the player browses, so
    /// the next ship opens on the same tab.
    /// </summary>
    public bool isShowingSkillList;
    public Image[] arrayImageStars = [];
    public SceneObject? currentShip;
    /// <summary>
    /// Each field holds the stage of its animation that is running now, not the whole chain, so a
    /// kill has to go through the field.
    /// </summary>
    public Tween tweenAttackPower, tweenStarUp, tweenCanvasGroupLevelUp;
    /// <summary>
    /// Set once the starting ship has been chosen. While it is true, OpenForm keeps the ship the
    /// player last browsed to.
    /// </summary>
    public bool didLoaded;
    public int currentSelectedShipIndex;
    public float tweenTime = 0.3f;

    /// <summary>What the back button does when no navigation stack holds the panel: the host that shows it sets it.</summary>
    public Action? closeAction;

    /// <summary>
    /// Created on the first enable and reused, so that disabling removes the same handlers that
    /// enabling added.
    /// </summary>
    private Action? _onSwipeLeft, _onSwipeRight;

    public static Zarv_ShipData? ShipData => DataManager.Instance?.shipData;

    /// <summary>
    /// Falls back to a shared empty list when there is no ship data, so callers can loop and count
    /// without a null check. That list must not be added to.
    /// </summary>
    public List<Zarv_ShipDetail> listShipDetail => ShipData?.listShipDetail ?? Empty;

    /// <summary>
    /// The range check covers an empty list too: with a count of 0, index 0 already gives null.
    /// </summary>
    public Zarv_ShipDetail? shipSelectedDetail =>
        currentSelectedShipIndex >= 0 && currentSelectedShipIndex < listShipDetail.Count ? listShipDetail[currentSelectedShipIndex] : null;

    public Zarv_ShipDetail? currentShipDetail => ShipData?.currentShipDetail;

    private static readonly List<Zarv_ShipDetail> Empty = new();


    protected override void Awake()
    {
        // The search runs only when no detector was assigned beforehand, as the view does.
        swipeDetect ??= SceneObject.GetComponentInChildren<SwipeDetection>(true);
        buttonBack?.OnClick.AddListener(OnButtonBackClicked);
        leftButton?.OnClick.AddListener(OnButtonLeftClicked);
        rightButton?.OnClick.AddListener(OnButtonRightClicked);
        buttonTabStats?.OnClick.AddListener(OnButtonStatsClicked);
        buttonTabSkills?.OnClick.AddListener(OnButtonSkillsClicked);
        buttonUnlock?.OnClick.AddListener(OnButtonUnlockClicked);
        buttonStarUp?.OnClick.AddListener(OnButtonStarUpClicked);
        buttonLevelUp?.OnClick.AddListener(OnButtonUpgradeClicked);
        // A disabled button raises no click of its own, so a separate component listens for the
        // tap and shows why the step is not available.
        OnDisabledTap(buttonLevelUp, OnDisabledButtonLevelUpClickced);
        OnDisabledTap(buttonUnlock, OnDisabledButtonUnlockClicked);
        OnDisabledTap(buttonStarUp, OnDisabledButtonStarUpClickced);
    }

    private static void OnDisabledTap(Button? button, Action hint)
    {
        if (button is null) return;
        // Reuses a listener already on the button, so the object does not end up with two.
        var tap = button.SceneObject.GetComponent<DisabledButtonClickEvent>() ?? button.SceneObject.AddComponent<DisabledButtonClickEvent>();
        tap.button = button;
        tap.Add(hint);
    }

    protected override void OnEnable()
    {
        if (swipeDetect is null) return;
        // Paired with OnDisable. Without the removal there, each further enable would add the
        // handlers again and one swipe would move several ships.
        swipeDetect.OnSwipeLeft += _onSwipeLeft ??= OnSwipeLeft;
        swipeDetect.OnSwipeRight += _onSwipeRight ??= OnSwipeRight;
    }

    protected override void OnDisable()
    {
        if (swipeDetect is null) return;
        swipeDetect.OnSwipeLeft -= _onSwipeLeft;
        swipeDetect.OnSwipeRight -= _onSwipeRight;
    }

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        OpenForm();
    }

    public override void PanelWillDisappear()
    {
        base.PanelWillDisappear();
        DestroyShipModel();
    }

    /// <summary>Shows the panel's ship; the first opening since the last back starts on the player's own ship.</summary>
    public void OpenForm()
    {
        // Init must come before the refresh below, which shows the ship at the index it sets.
        if (!didLoaded)
        {
            Init();
            didLoaded = true;
        }
        if (currentShipImage is not null) currentShipImage.Texture = null;
        UpdateShipDetail(true);
    }

    public void CloseForm() => DestroyShipModel();

    /// <summary>
    /// Finds the player's current ship by id and makes it the displayed one. With no current ship,
    /// or no entry with its id, the index stays where it was.
    /// </summary>
    public void Init()
    {
        var current = currentShipDetail;
        if (current is null) return;
        var list = listShipDetail;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].id != current.id) continue;
            currentSelectedShipIndex = i;
            return;
        }
    }

    /// <summary>
    /// Browsing has arrived at another ship, so the model and the arrow badges are renewed with the
    /// details.
    /// </summary>
    public void OnScrollFinish() => UpdateShipDetail(true);

    public void OnButtonStatsClicked()
    {
        isShowingSkillList = false;
        UpdateShipDetail(false);
    }

    public void OnButtonSkillsClicked()
    {
        isShowingSkillList = true;
        UpdateShipDetail(false);
    }

    public void OnButtonLeftClicked() => ScrollToPreviousShip();

    public void OnButtonRightClicked() => ScrollToNextShip();

    /// <summary>
    /// The ships move with the finger: pushing the present one to the left brings in the one on its
    /// right.
    /// </summary>
    private void OnSwipeLeft() => ScrollToNextShip();

    private void OnSwipeRight() => ScrollToPreviousShip();

    public void OnDisabledButtonLevelUpClickced() => Notice("Please star up to increase level cap");

    public void OnDisabledButtonUnlockClicked() => Notice(NotEnoughCards);

    public void OnDisabledButtonStarUpClickced() => Notice(NotEnoughCards);

    private const string NotEnoughCards = "You don't have enough card to unlock";

    /// <summary>Leaves the panel: off its navigation stack when one holds it, else through the host's close action.</summary>
    public void OnButtonBackClicked()
    {
        // The animations are stopped first, so their later stages do not go on to show notices for
        // a panel being left.
        tweenAttackPower.Kill();
        tweenStarUp.Kill();
        tweenCanvasGroupLevelUp.Kill();
        if (panelNavigationController is { } stack)
        {
            // Makes the next OpenForm run Init again. It is cleared before the pop, and the return
            // after the pop keeps closeAction from running as well.
            didLoaded = false;
            stack.PopPanelController(true, null);
            return;
        }
        closeAction?.Invoke();
    }

    /// <summary>
    /// Part of ISkillList, which the rows receive as their owner; a click on a row has no effect in
    /// this panel.
    /// </summary>
    public void OnClickItem(UI_Skill item) { }

    public string? GetShipArtworksAtIndex(int _index) => null;

    private void Notice(string text)
    {
        // The notice is placed relative to the panel's own rectangle, shifted by popupPosition,
        // and is dropped when there is no rectangle.
        if (rectTransform is { } rect) HomeShell.ShowNotice(text, rect, popupPosition, true);
    }
}
