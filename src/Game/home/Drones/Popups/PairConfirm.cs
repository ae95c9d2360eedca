using System.Collections;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.Drones.Popups;

/// <summary>
/// The confirmation that pays for feeding one drone to another: both pictures and the price. It pays once: after
/// the first paid tap its button is off and taps do nothing until it has gone. Its back-key handler lives while it
/// is enabled.
/// </summary>
public abstract class PairConfirm : Behaviour
{
    public const string NotEnoughDiamond = "You don't have enough Diamond";

    public Transform? PanelImagePetA, PanelImagePetB;
    public Image? iconPrice;
    public Text? txtPrice;
    public Animator? Anim;
    public Button? btnConfirm, btnClose;
    public Zarv_PetDetail? petMainDetail, petFoodDetail;

    /// <summary>Paid, or closing: nothing more is taken until the next opening.</summary>
    public bool busy { get; private set; }

    private Action? _onBack, _gone;

    public bool isTransitioning => DronePopupAnimation.IsTransitioning(Anim);

    /// <summary>What one confirmation costs for the shown drones.</summary>
    protected abstract PriceInfo? Price { get; }

    /// <summary>The shortage message for a price paid in gold.</summary>
    protected abstract string NotEnoughGold { get; }

    public abstract void OnClickButtonConfirm();

    protected override void Awake()
    {
        btnConfirm?.OnClick.AddListener(OnClickButtonConfirm);
        btnClose?.OnClick.AddListener(OnClickButtonClose);
    }

    protected override void OnEnable() => ApplicationManager.RegisterBackKeyHandler(_onBack ??= OnClickButtonClose);

    protected override void OnDisable()
    {
        if (_onBack is not null) ApplicationManager.RemoveBackKeyHandler(_onBack);
    }

    /// <summary>Shows the two drones; <paramref name="gone"/> runs once the confirmation has closed or finished.</summary>
    public void Open(Zarv_PetDetail main, Zarv_PetDetail food, Action? gone)
    {
        petMainDetail = main;
        petFoodDetail = food;
        _gone = gone;
        busy = false;
        if (btnConfirm is not null) btnConfirm.Interactable = true;
        SceneObject.SetActive(false);
        DoRefresh();
        // Over the strip, which may have been raised after this was made.
        Transform.SetAsLastSibling();
        SceneObject.SetActive(true);
        Anim?.SetTrigger(ShowHideAnimation.ShowTrigger);
    }

    public virtual bool DoRefresh()
    {
        if (petMainDetail is null || petFoodDetail is null)
        {
            Host.Log.Error(petMainDetail is null ? "petMainDetail is NULL" : "petFoodDetail is NULL");
            return false;
        }
        if (Price is { } price) CurrencyIcon.ShowPrice(price, txtPrice, iconPrice);
        DronePicture.Put(PanelImagePetA, petMainDetail, "ImagePet Main");
        DronePicture.Put(PanelImagePetB, petFoodDetail, "ImagePet Food");
        return true;
    }

    /// <summary>False, with the shortage alert, when the player cannot pay <paramref name="price"/> once.</summary>
    protected bool CanPay(PriceInfo price)
    {
        if (price.IsEnoughCash(1)) return true;
        AlertPanel.EnsureCreated(Host).show("Error", price.currency == PriceInfo.Currency.Diamond ? NotEnoughDiamond : NotEnoughGold, "OK", false);
        return false;
    }

    /// <summary>Takes the price once and turns the button off for the rest of this opening.</summary>
    protected void Pay(PriceInfo price)
    {
        busy = true;
        if (btnConfirm is not null) btnConfirm.Interactable = false;
        price.PayCash(1);
        HomeShell.UpdatePlayerInfo();
        if (price.currency == PriceInfo.Currency.Diamond) AudioManager.PlayConsumeDiamondSound();
        else AudioManager.PlayConsumeGoldSound();
    }

    public void OnClickButtonClose()
    {
        if (busy || isTransitioning || !IsActiveAndEnabled) return;
        busy = true;
        StartRoutine(RoutineClose());
    }

    private IEnumerator RoutineClose()
    {
        Anim?.SetTrigger(ShowHideAnimation.HideTrigger);
        yield return Anim.WaitForFinish(ShowHideAnimation.HideTrigger);
        Gone();
    }

    /// <summary>Puts the confirmation away and tells its opener, once.</summary>
    protected void Gone()
    {
        SceneObject.SetActive(false);
        var gone = _gone;
        _gone = null;
        gone?.Invoke();
    }
}
