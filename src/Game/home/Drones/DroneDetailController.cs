/*
 * Shows petSelectedDetail, which the caller sets before the panel appears, and carries out the
 * actions on it. UpdateUI is the one place that fills the widgets and decides which buttons are
 * live; it runs on appearing and again when the combine or fuse popup closes. Equip, unequip and a
 * confirmed sale change the player's drone data and then leave through OnButtonBackClicked.
 * Combine and fuse go through Show, which hands the drone to a popup, and the panel stays open
 * beneath it.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones.Combine;
using LaneShooter.Game.Home.Drones.Fuse;
using LaneShooter.Game.Home.Drones.Popups;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Drones;

/// <summary>
/// One drone in full: level and experience, shot type, rarity, element and skill, with equip on either side,
/// unequip, sell, combine and fuse.
/// </summary>
public sealed class DroneDetailController : PanelController
{
    public const string SellEvent = "qf_drone_sell";
    public const string DieSound = "droneDie";
    public const string SellTitle = "Sell Drone";
    public const string SellMessage = "Do you want to sell this Drone for 1000 Gold?";
    /// <summary>
    /// Taken from FusePetRules, so the experience display and the fuse check move with the rules.
    /// </summary>
    public const int FuseFromLevel = FusePetRules.FromLevel, FuseToLevel = FusePetRules.ToLevel;

    public string droneDie = DieSound;
    public Text? txtName, txtLevel, txtExp;
    public Image? imgExpBar;
    public Transform? imgIcon;
    public Text? txtBulletType, txtBulletDescription;
    public Image? imgSpecies;
    public Text? txtSpeciesName, txtSpeciesDescription;
    public Text? txtElementName, txtElementDescription;
    public Text? txtSpecialSkillName, txtSpecialSkillDescription;
    public Button? btnFuse, btnUseOnRightSide, btnUseOnLeft, btnUnequip, btnSell, btnCombine, btnBack;
    public string txtSpecialSkillName_saved = "", txtSpecialSkillDescription_saved = "";
    public Zarv_PetDetail? petSelectedDetail;
    public PanelEquipedPet panelEquipedPet = new();

    /// <summary>What back does when no navigation stack holds the detail.</summary>
    public Action? closeAction;

    private static Zarv_PetData? PetData => DataManager.Instance?.petData;
    private static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    protected override void Awake()
    {
        // The texts the template came with are kept before UpdateUI can overwrite them; they are
        // what a drone without a skill shows.
        txtSpecialSkillName_saved = txtSpecialSkillName?.Value ?? "";
        txtSpecialSkillDescription_saved = txtSpecialSkillDescription?.Value ?? "";
        btnUseOnLeft?.OnClick.AddListener(OnButtonUseOnLeftClicked);
        btnUseOnRightSide?.OnClick.AddListener(OnButtonUseOnRightClicked);
        btnUnequip?.OnClick.AddListener(OnButtonUnEquipClicked);
        btnSell?.OnClick.AddListener(OnButtonSellClicked);
        btnFuse?.OnClick.AddListener(OnButtonFuseClicked);
        btnCombine?.OnClick.AddListener(OnButtonCombineClicked);
        btnBack?.OnClick.AddListener(OnButtonBackClicked);
    }

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (petSelectedDetail is not { } pet) return;
        var kind = pet.myInfo;
        Set(txtName, kind?.myName);
        Set(txtLevel, pet.bulletLevel.ToString());
        var (exp, fill) = Experience(pet);
        Set(txtExp, exp);
        if (imgExpBar is not null) imgExpBar.FillAmount = fill;
        DronePicture.Put(imgIcon, pet);
        // As in the blocks below, a missing record leaves the texts already there, while a null
        // name or description in a found record clears its text.
        if (kind is not null && Info.GetBasicAttackInfo(kind.basicAtkType) is { } attack)
        {
            Set(txtBulletType, attack.myName);
            Set(txtBulletDescription, attack.myDescription);
        }
        if (kind is not null && Info.GetPetTypeInfo(kind.typePet) is { } rarity)
        {
            Set(txtSpeciesName, rarity.myName);
            // The rarity image takes the colour of the frame that panelEquipedPet gives this kind,
            // so the two stay alike.
            if (imgSpecies is not null) imgSpecies.Color = panelEquipedPet.FrameOf(kind).Colour;
        }
        // This line describes the kind's own special ability, not the rarity, so it is set outside
        // the rarity block and cleared when the kind has none.
        Set(txtSpeciesDescription, kind?.mySpecialAbility);
        if (Info.GetBulletElementInfo(pet.bulletElement) is { } element)
        {
            Set(txtElementName, element.myName);
            Set(txtElementDescription, element.myDescription);
        }
        // Both the ability and its record must be there. Otherwise the saved texts are put back,
        // so a skill from a drone shown earlier does not linger.
        if (pet.abilityDetail is { myInfo: { } skill } ability)
        {
            Set(txtSpecialSkillName, skill.myName);
            Set(txtSpecialSkillDescription, SkillText(skill, ability.value));
        }
        else
        {
            Set(txtSpecialSkillName, txtSpecialSkillName_saved);
            Set(txtSpecialSkillDescription, txtSpecialSkillDescription_saved);
        }
        bool left = isUsedOnLeft(), right = isUsedOnRight();
        // A drone sits on one side at most, so both equip buttons go off once it is equipped. The
        // right side also needs its slot unlocked; with no player data the comparison with true
        // fails and the button is off.
        if (btnUseOnRightSide is not null) btnUseOnRightSide.Interactable = PetData?.rightPetSlotIsUnlocked == true && !left && !right;
        if (btnUnequip is not null) btnUnequip.Interactable = left || right;
        if (btnUseOnLeft is not null) btnUseOnLeft.Interactable = !left && !right;
        if (btnFuse is not null) btnFuse.Interactable = FusePetRules.CanFuse(pet);
    }

    /// <summary>The experience text and bar within the drone's level; from level 10 the text is empty and the bar full.</summary>
    public static (string Text, float Fill) Experience(Zarv_PetDetail pet)
    {
        if (pet.bulletLevel >= FuseFromLevel) return ("", 1f);
        // Both numbers count within the current level, not from the start: 30 earned of 120 needed
        // gives "30/120" and a bar at 0.25.
        long earned = Info.GetExpEarnedOnLevel(pet.bulletLevel, pet.exp);
        long needed = Info.GetExpNeededForLevel(pet.bulletLevel);
        // A level that needs nothing counts as full, which also avoids dividing by zero.
        return (earned + "/" + needed, needed <= 0 ? 1f : (float)earned / needed);
    }

    /// <summary>A skill's description, with " by " and its value when it has one.</summary>
    public static string SkillText(Zarv_IPetAbilityInfo skill, float value) =>
        value > 0f ? skill.myDescription + " by " + value.ToString("G7", CultureInfo.InvariantCulture) + skill.unit : skill.myDescription ?? "";

    private static void Set(Text? text, string? value)
    {
        if (text is not null) text.Value = value ?? "";
    }

    /// <summary>
    /// Drones are matched by id, not by reference. One whose id is petNotEquiped never counts as
    /// used, even if the slot holds that same id.
    /// </summary>
    public bool isUsedOnLeft() =>
        petSelectedDetail is { } pet && pet.id != Zarv_PetData.petNotEquiped && PetData?.currentPetOnLeftDetail?.id == pet.id;

    public bool isUsedOnRight() =>
        petSelectedDetail is { } pet && pet.id != Zarv_PetData.petNotEquiped && PetData?.currentPetOnRightDetail?.id == pet.id;

    public void OnButtonUseOnLeftClicked()
    {
        if (petSelectedDetail is null || PetData is not { } data) return;
        Host.Log.Info(">>> Equip Pet On Left");
        data.EquipPetOnLeft(petSelectedDetail);
        // Leaving at once means the buttons here need no refresh after the change.
        OnButtonBackClicked();
    }

    public void OnButtonUseOnRightClicked()
    {
        if (petSelectedDetail is null || PetData is not { } data) return;
        Host.Log.Info(">>> Equip Pet On Right");
        data.EquipPetOnRight(petSelectedDetail);
        OnButtonBackClicked();
    }

    public void OnButtonUnEquipClicked()
    {
        if (petSelectedDetail is not { } pet || pet.id == Zarv_PetData.petNotEquiped || PetData is not { } data) return;
        Host.Log.Info(">>> UnEquipPet");
        // The right side is the fallback, not checked: this relies on the button being live only
        // while the drone is on one of the two sides.
        if (isUsedOnLeft()) data.UnEquipPetOnLeft();
        else data.UnEquipPetOnRight();
        OnButtonBackClicked();
    }

    public void OnButtonSellClicked()
    {
        if (petSelectedDetail is not { } pet) return;
        // The price and the drone are fixed when the question opens, so the answer applies to that
        // drone even if petSelectedDetail changes meanwhile.
        var price = pet.myInfo?.sellPriceInfo;
        AlertPanel.EnsureCreated(Host).show(SellTitle, SellMessage, "OK", "Cancel", (_, button) =>
        {
            // Nothing has changed up to this point, so any answer but the first button leaves the
            // drone and the gold alone.
            if (button != AlertPanel.FirstButton) return;
            Host.Log.Info(">>> SellPet");
            price?.RecieveCash();
            AudioManager.PlayGetGoldSound();
            // Called after the payment, so the refreshed player info can include it.
            HomeShell.UpdatePlayerInfo();
            PetData?.RemovePet(pet);
            // The drone is gone from the player's data, so the panel that shows it closes too.
            OnButtonBackClicked();
            AudioManager.PlaySound(droneDie);
            ApplicationManager.instance.LogEvent(SellEvent);
        }, false);
    }

    public void OnButtonFuseClicked()
    {
        if (petSelectedDetail is not { } pet) return;
        // Checked again here because this public method can be called without the button. Both
        // ends are allowed; outside them the level is logged and no popup opens.
        if (pet.bulletLevel is < FuseFromLevel or > FuseToLevel)
        {
            Host.Log.Error(">>> Level Pet không hợp lý : " + pet.bulletLevel);
            return;
        }
        // OnClosed is assigned, not added to, so opening the popup again does not pile up
        // refreshes.
        if (DoShowFusePet(pet) is { } panel) panel.OnClosed = UpdateUI;
    }

    public void OnButtonCombineClicked()
    {
        // Combining has no level check here, unlike fusing.
        if (petSelectedDetail is not { } pet || DoShowCombinePet(pet) is not { } panel) return;
        panel.OnClosed = UpdateUI;
    }

    /// <summary>The combine popup, made by its manager on first use and after a scene load.</summary>
    public CombinePetController? DoShowCombinePet(Zarv_PetDetail _petDetail) => Show(CombinePetManager.Controller, _petDetail);

    /// <summary>The fuse popup, made by its manager on first use and after a scene load.</summary>
    public FusePetController? DoShowFusePet(Zarv_PetDetail _petDetail) => Show(FusePetManager.Controller, _petDetail);

    private static T Show<T>(T panel, Zarv_PetDetail main) where T : FoodStripPanel
    {
        // The drone is handed over before Show, so the popup has it when it opens.
        panel.petMainDetail = main;
        // Switched off first, so Show starts from a hidden panel even if the popup was left open.
        panel.SceneObject.SetActive(false);
        // Last among its siblings, the popup is drawn over them.
        panel.Transform.SetAsLastSibling();
        panel.Show();
        return panel;
    }

    public void OnButtonProtectClicked()
    {
    }

    public void OnButtonBackClicked()
    {
        // Pops only when this panel is on top of its stack; popping otherwise would take away
        // another panel. With no stack, or with another panel on top, closeAction runs first and
        // the panel then hides itself.
        if (panelNavigationController is { } nav && nav.topPanel == this) nav.PopPanelController(true, null);
        else
        {
            closeAction?.Invoke();
            Hide(false);
        }
    }
}
