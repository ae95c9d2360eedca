using System.Collections;
using System.Globalization;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Freebies;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.UI.Framework.Popups;

namespace LaneShooter.Game.Home.Shop;

/// <summary>
/// The energy refill popup of the older home: the maximum energy for diamonds, or free energy for a video. A tap
/// or the back key while it animates is ignored.
/// </summary>
public sealed class RefillEnergyController : Behaviour
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";
    public const string HideState = "Hide";
    public const string NotEnoughTitle = "Not Enough Diamond";
    public const string NotEnoughMessage = "Do you want to get more diamond?";

    public Text? txtPrice;
    public Animator? anim;
    public FreeVideoOffer? offer;
    public Button? buttonRefill;
    public Button? buttonCancel;

    /// <summary>Opens the diamond page, for the alert's "OK" (the older home sets it).</summary>
    public Action? onOpenDiamondPage;

    private Action? _doHide;

    private static Zarv_IEnergyInfo Info => Zarv_GameInfomation.Current.energyInfo ?? new Zarv_IEnergyInfo();

    public bool isTransitioning => anim is not null && ShowHideAnimation.IsTransitioning(anim);

    protected override void Awake()
    {
        buttonRefill?.OnClick.AddListener(OnClickRefill);
        buttonCancel?.OnClick.AddListener(OnClickButtonCancel);
        if (offer is null) return;
        offer.kind = FreeVideoKind.Energy;
        offer.onPaid = () =>
        {
            Refresh();
            DoHide();
        };
        offer.onWaitEnded = Refresh;
    }

    public Routine DoShow()
    {
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        Transform.SetAsLastSibling();
        return BaseManagerController.StartRoutine(ShowRoutine());
    }

    private IEnumerator ShowRoutine()
    {
        _doHide ??= DoHide;
        ApplicationManager.RegisterBackKeyHandler(_doHide);
        anim?.SetTrigger(ShowTrigger);
        Refresh();
        yield return anim.WaitForFinish(HideState);
        ApplicationManager.RemoveBackKeyHandler(_doHide);
        // Hidden, it must not keep taking the taps meant for the screen under it.
        if (IsAlive) SceneObject.SetActive(false);
    }

    public void DoHide()
    {
        if (isTransitioning) return;
        anim?.SetTrigger(HideTrigger);
    }

    public void Refresh()
    {
        if (txtPrice is not null) txtPrice.Value = Info.refillPrice.ToString(CultureInfo.InvariantCulture);
        offer?.RefreshVideoSpinButton();
    }

    public void OnClickRefill()
    {
        if (isTransitioning || DataManager.Instance is not { } data) return;
        int price = Info.refillPrice;
        if (data.diamond < price)
        {
            AlertPanel.EnsureCreated(Host).show(NotEnoughTitle, NotEnoughMessage, "OK", "Close", (_, button) =>
            {
                if (button != AlertPanel.FirstButton) return;
                DoHide();
                onOpenDiamondPage?.Invoke();
            }, false);
            return;
        }
        data.diamond -= price;
        // Added to what the player has: a refill may leave more than the maximum.
        data.energyData.RecieveEnergy(Info.maxEnergy);
        HomeShell.UpdatePlayerInfo();
        AudioManager.PlayGetEnergySound();
        DoHide();
    }

    public void OnClickButtonCancel() => DoHide();
}
