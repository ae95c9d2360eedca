/*
 * Runs the hangar from the player data and the game's price and drone records. Each time the panel
 * appears, PanelWillAppear redraws ship, prices, slots, strip and badges, so changes made on
 * another page show on return. A click on a slot or a strip cell opens the shared detail page; an
 * egg button goes through Hatch, which charges, adds the drone and presents it. Sub-panels are
 * made from their templates at first use and kept. Push uses the navigation stack if there is one
 * and otherwise lays the page over the hangar itself.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.Drones;

/// <summary>
/// The drone hangar: the ship between its two slots, the strip of drones in neither slot, the two eggs and the right
/// slot's unlock. The player data is the only truth; every appearance reads it again.
/// </summary>
public sealed class DronePanelController : PanelController
{
    public const string GachaGoldEvent = "qf_drone_gacha_gold";
    public const string GachaDiamondEvent = "qf_drone_gacha_diamond";
    public const string GachaCountKey = "gacha_count";
    public const string UnlockSlotEvent = "qf_drone_unlockslot2";
    public const string BornSound = "droneBorn";

    public string droneBorn = BornSound;
    public ObjectTemplate? detailTemplate, buyTemplate, dexTemplate;
    public PanelEquipedPet panelEquipedPet = new();
    public Transform? ship;
    public Transform? leftPet, rightPet;
    public Text? leftPetLevel, rightPetLevel;
    public Image? leftPetSlot, rightPetSlot;
    public SceneObject? rightPetSlotUnlock;
    public Button? btnBuyNormalPet, btnBuySpecialPet, btnLeftPet, btnRightPet, btnUnlockRightSlot, btnDex, btnBack;
    public Image? imgNormalPetCurrency, imgSpecialPetCurrency, imgUnlockCurrency;
    public Text? txtUnlockPrice;
    public Text? txtNormalPetPrice, txtSpecialPetPrice;
    public ScrollRect? petScrollRect;
    public Transform? petsContainer;
    public ObjectTemplate? sourcePet;
    /// <summary>
    /// Holds the strip's cells only, so it can be shorter than the player's list. A position in
    /// here is not a position in listPetDetail; a cell's own index is.
    /// </summary>
    public readonly List<DronePanelLayoutElementController> pets = new();

    /// <summary>What back does when no navigation stack holds the hangar: the host that shows it sets it.</summary>
    public Action? closeAction;

    /// <summary>The older home's login reminder; the home's shell sets it where it hosts the hangar.</summary>
    public Action? showLoginReminder;

    /// <summary>
    /// These may still refer to a destroyed panel, so read them through the properties below, which
    /// check that and make a new one.
    /// </summary>
    private DroneDetailController? _detailPanel;
    private DroneBuyPanelController? _buyPanel;
    private PanelController? _droneDexController;

    private static Zarv_PetData? PetData => DataManager.Instance?.petData;
    private static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    protected override void Awake()
    {
        btnBuyNormalPet?.OnClick.AddListener(OnButtonNormalEggClicked);
        btnBuySpecialPet?.OnClick.AddListener(OnButtonSpecialEggClicked);
        btnLeftPet?.OnClick.AddListener(OnButtonLeftPetClicked);
        btnRightPet?.OnClick.AddListener(OnButtonRightPetClicked);
        btnUnlockRightSlot?.OnClick.AddListener(OnButtonUnlockRightSlotClicked);
        btnDex?.OnClick.AddListener(OnButtonDroneDexClicked);
        btnBack?.OnClick.AddListener(OnButtonBackClicked);
    }

    /// <summary>
    /// Reading this property can create the panel. It stays null when no template was set, which is
    /// why callers test the result before use.
    /// </summary>
    public DroneDetailController? detailPanel => _detailPanel = Made(_detailPanel, detailTemplate);

    public DroneBuyPanelController? buyPanel => _buyPanel = Made(_buyPanel, buyTemplate);

    public PanelController? droneDexController => _droneDexController = Made(_droneDexController, dexTemplate);

    // A popped panel may be destroyed by its stack; it is made again on the next use.
    private T? Made<T>(T? kept, ObjectTemplate? template) where T : Component
    {
        if (kept is not null && SceneObject.Exists(kept.SceneObject)) return kept;
        if (template is null) return null;
        // The panel becomes a sibling of the hangar, or its child if the hangar has no parent. It
        // is switched off until a caller shows it.
        var o = Host.Templates.Instantiate(template, Transform.Parent ?? Transform);
        o.SetActive(false);
        return o.GetComponent<T>();
    }

    /// <summary>
    /// Runs again whenever the hangar comes back, so each step must bear repeating: ShowShip and
    /// loadPets first remove what they made before, and the badges are taken down before they are
    /// set.
    /// </summary>
    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        ShowShip();
        UpdateEggPrice();
        UpdateEquipedPet();
        loadPets();
        CheckForBuyableNormalPet();
        CheckForBuyableSpecialPet();
    }

    private void ShowShip()
    {
        if (ship is null) return;
        // Clearing comes before the lookup, so a ship without a record or model leaves the holder
        // empty and not with the previous ship.
        ship.ClearChildren(true);
        if (DataManager.Instance?.shipData.currentShipDetail?.myInfo?.template is not { } name || !Host.Templates.TryGet(name, out var model)) return;
        var picture = ship.SceneObject.CreateUiChild("ImageShip");
        picture.CopyAsImage(model);
        if (!picture.IsDestroyed) picture.Transform.LocalPosition = System.Numerics.Vector3.Zero;
    }

    public void UpdateEggPrice()
    {
        Price(Info.normalPetEggInfo?.priceInfo, txtNormalPetPrice, imgNormalPetCurrency);
        Price(Info.specialPetEggInfo?.priceInfo, txtSpecialPetPrice, imgSpecialPetCurrency);
        Price(Info.unlockPetSlotPriceInfo, txtUnlockPrice, imgUnlockCurrency);
    }

    private static void Price(PriceInfo? price, Text? value, Image? currency)
    {
        // Without a price record the label and icon keep what they had.
        if (price is not null) CurrencyIcon.ShowPrice(price, value, currency);
    }

    public void UpdateEquipedPet()
    {
        var data = PetData;
        Slot(data?.currentPetOnLeftDetail, leftPet, leftPetLevel, leftPetSlot);
        // Comparing with true makes missing player data count as locked. It also guarantees that
        // data is not null where the right slot is drawn below.
        bool unlocked = data?.rightPetSlotIsUnlocked == true;
        rightPetSlot?.SceneObject.SetActive(unlocked);
        rightPetSlotUnlock?.SetActive(!unlocked);
        if (unlocked) Slot(data!.currentPetOnRightDetail, rightPet, rightPetLevel, rightPetSlot);
        else if (rightPetSlot is not null) rightPetSlot.Color = panelEquipedPet.panelDefault;
    }

    /// <summary>
    /// Without a drone the picture and level are hidden, and the frame still gets a colour, the one
    /// FrameOf returns for no record.
    /// </summary>
    private void Slot(Zarv_PetDetail? pet, Transform? picture, Text? level, Image? frame)
    {
        picture?.SceneObject.SetActive(pet is not null);
        level?.SceneObject.SetActive(pet is not null);
        if (frame is not null) frame.Color = panelEquipedPet.FrameOf(pet?.myInfo).Colour;
        if (pet is null) return;
        DronePicture.Put(picture, pet);
        if (level is not null) level.Value = "Lv." + pet.bulletLevel;
    }

    public void loadPets()
    {
        foreach (var cell in pets)
            if (SceneObject.Exists(cell.SceneObject)) cell.SceneObject.Destroy();
        // The old cells go before the data is checked, so missing data leaves an empty strip and
        // not a stale one.
        pets.Clear();
        var data = PetData;
        if (data?.listPetDetail is not { } list || sourcePet is null || petsContainer is null) return;
        // i counts through the whole list, including drones that are skipped. With four drones and
        // the second one equipped, the strip holds row0, row2 and row3.
        for (int i = 0; i < list.Count; i++)
        {
            var pet = list[i];
            if (pet is null || IsEquipped(data, pet)) continue;
            var o = Host.Templates.Instantiate(sourcePet, petsContainer);
            o.Name = "row" + i;
            o.SetActive(true);
            var cell = o.GetComponent<DronePanelLayoutElementController>()!;
            cell.SetDetail(i, pet);
            cell.OnThisCellClicked += OnPetClicked;
            pets.Add(cell);
        }
    }

    /// <summary>
    /// Compares ids, not object references. A slot without a drone yields null, which does not
    /// match a drone that has an id.
    /// </summary>
    public static bool IsEquipped(Zarv_PetData data, Zarv_PetDetail pet) =>
        data.currentPetOnLeftDetail?.id == pet.id || data.currentPetOnRightDetail?.id == pet.id;

    public void CheckForBuyableNormalPet() => Badge(btnBuyNormalPet, Info.normalPetEggInfo?.priceInfo);

    public void CheckForBuyableSpecialPet() => Badge(btnBuySpecialPet, Info.specialPetEggInfo?.priceInfo);

    private static void Badge(Button? button, PriceInfo? price)
    {
        if (button is null) return;
        var badges = HomeShell.Badges;
        // Taking the badge down first avoids a second one on a repeated call and removes it once
        // the cash no longer suffices.
        badges.HideAllBadgeOnPanel(button.Rect());
        if (price?.IsEnoughCash(1) == true) badges.ShowBadgeOnPanel(button.Rect());
    }

    public void OnPetClicked(DronePanelLayoutElementController pet)
    {
        if (pet.petDetail is { } detail) ShowPetDetail(detail);
    }

    public void OnButtonLeftPetClicked()
    {
        if (PetData?.currentPetOnLeftDetail is { } pet) ShowPetDetail(pet);
    }

    public void OnButtonRightPetClicked()
    {
        if (PetData?.currentPetOnRightDetail is { } pet) ShowPetDetail(pet);
    }

    public void ShowPetDetail(Zarv_PetDetail _petDetail)
    {
        Host.Log.Info("Show Detail Of Pet with ID:" + _petDetail.id);
        if (detailPanel is not { } detail) return;
        // The same panel serves every drone, so the drone must be set before the panel is shown.
        detail.petSelectedDetail = _petDetail;
        Push(detail);
    }

    public void OnButtonDroneDexClicked()
    {
        if (droneDexController is { } dex) Push(dex);
    }

    private void Push(PanelController panel)
    {
        if (panelNavigationController is { } nav) nav.pushPanelController(panel, true, null);
        else
        {
            // Outside a stack the panel is laid over the hangar and shows the hangar again when it leaves.
            panel.SceneObject.SetActive(true);
            panel.ShowOnPanel((RectTransform)(Transform.Parent ?? Transform), false, null);
            // Assigned and not added, so opening the kept panel many times still gives one refresh
            // when it leaves.
            panel.onPanelDidDissappear = () => PanelWillAppear();
        }
    }

    public void OnButtonNormalEggClicked() => Hatch(Info.normalPetEggInfo, special: false);

    public void OnButtonSpecialEggClicked() => Hatch(Info.specialPetEggInfo, special: true);

    /// <summary>
    /// Everything that can stop the purchase is checked before PayCash: the price, the cash and the
    /// drawn kind's record. After that the drone is added first, because both the strip and the
    /// new-drone panel show it.
    /// </summary>
    private void Hatch(Zarv_IResourcePetEggInfo? egg, bool special)
    {
        var data = DataManager.Instance;
        if (egg?.priceInfo is not { } price || data is null) return;
        if (!price.IsEnoughCash(1))
        {
            Prompt(price);
            return;
        }
        var kind = egg.GetRandomNameOfPet();
        // A drawn kind without a record would be a drone with no picture and no gun: it is not sold.
        if (Info.GetPetInfo(kind) is null) return;
        price.PayCash(1);
        HomeShell.UpdatePlayerInfo();
        AudioManager.PlayConsumeGoldSound();
        var pet = data.petData.AddNewPet(kind);
        loadPets();
        // The delay gives the layout time to widen the content for the new cell; scrolling at once
        // could stop at the old end.
        Invoke(nameof(ScrollToLastPet), 0.1f);
        if (special) CheckForBuyableSpecialPet();
        else CheckForBuyableNormalPet();
        if (buyPanel is { } panel)
        {
            panel.petDetail = pet;
            panel.SceneObject.SetActive(true);
            PresentPanel(panel, true, null);
        }
        var stats = data.gameStatisticData;
        stats.totalTimeGetPet += 1;
        // The counter is raised before it is read, so the logged figure includes this egg: the
        // third gold egg logs 3.
        long count = special ? ++stats.totalTimeBuyDiamondEgg : ++stats.totalTimeBuyGoldEgg;
        data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.GetDrones, 1);
        ApplicationManager.instance.LogEvent(special ? GachaDiamondEvent : GachaGoldEvent,
            new Dictionary<string, object> { [GachaCountKey] = count });
        AudioManager.PlaySound(droneBorn);
    }

    private static void Prompt(PriceInfo price) => HomeShell.PromptFor(price.currency);

    public void OnButtonUnlockRightSlotClicked()
    {
        var data = PetData;
        // A slot that is already unlocked returns here, so a repeated click is not charged twice.
        if (Info.unlockPetSlotPriceInfo is not { } price || data is null || data.rightPetSlotIsUnlocked) return;
        if (!price.IsEnoughCash(1))
        {
            Prompt(price);
            return;
        }
        price.PayCash(1);
        HomeShell.UpdatePlayerInfo();
        data.rightPetSlotIsUnlocked = true;
        AudioManager.PlayConsumeGoldSound();
        UpdateEquipedPet();
        // The payment may have left too little for an egg, so both badges are checked again.
        CheckForBuyableNormalPet();
        CheckForBuyableSpecialPet();
        showLoginReminder?.Invoke();
        ApplicationManager.instance.LogEvent(UnlockSlotEvent);
    }

    public void ScrollToLastPet()
    {
        if (petScrollRect is not null) petScrollRect.HorizontalNormalizedPosition = 1f;
    }

    public void OnButtonBackClicked()
    {
        // Pops only when the hangar is on top with another panel beneath it. As the stack's only
        // panel, or outside a stack, it leaves through closeAction.
        if (panelNavigationController is { } nav && nav.panelControllers.Count > 1 && nav.topPanel == this) nav.PopPanelController(true, null);
        else closeAction?.Invoke();
    }

    public void OnButtonPlaceHolderClicked() => AlertPanel.EnsureCreated(Host).show("", "TO BE CONTINUED", "OK", null, false);
}
