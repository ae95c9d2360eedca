using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Drones.Combine;

/// <summary>
/// The combine popup: the drones of the main drone's kind that can be fed to it; a tap asks to pay, the combine
/// feeds the food drone and offers the main drone a newly rolled skill to take or refuse.
/// </summary>
public sealed class CombinePetController : Behaviour
{
    public const string CombineEvent = "qf_drone_combine";
    public const string NotEnoughGold = "You don't have enough Gold", NotEnoughDiamond = "You don't have enough Diamond";

    public Transform? PanelPets;
    public ObjectTemplate? cellTemplate;
    public SceneObject? confirm, offer;
    public Transform? PanelImagePetA, PanelImagePetB;
    public Text? txtPrice, txtTitle, txtSkillName, txtSkillDescription;
    public Image? iconPrice;
    public Button? btnClose, btnCombine, btnCancel, btnAccept, btnRefuse;
    public Zarv_PetDetail? petMainDetail, petFoodDetail;
    public Zarv_PetAbilityDetail? offeredSkill;
    public readonly List<DronePanelLayoutElementController> cells = new();

    /// <summary>Runs once each time the popup closes; each opening sets it again.</summary>
    public Action? OnClosed;

    private Action? _onBack;
    private bool _paid;

    private static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    protected override void Awake()
    {
        btnClose?.OnClick.AddListener(OnClickClose);
        btnCombine?.OnClick.AddListener(OnClickButtonCombine);
        btnCancel?.OnClick.AddListener(CloseConfirm);
        btnAccept?.OnClick.AddListener(() => Answer(true));
        btnRefuse?.OnClick.AddListener(() => Answer(false));
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        _onBack ??= Back;
        ApplicationManager.RegisterBackKeyHandler(_onBack);
        confirm?.SetActive(false);
        offer?.SetActive(false);
        DoRefresh();
    }

    private void Back()
    {
        if (offer?.ActiveSelf == true) Answer(false);
        else if (confirm?.ActiveSelf == true) CloseConfirm();
        else OnClickClose();
    }

    public void DoRefresh()
    {
        foreach (var cell in cells)
            if (SceneObject.Exists(cell.SceneObject)) cell.SceneObject.Destroy();
        cells.Clear();
        if (petMainDetail is not { } main || DataManager.Instance is not { } data || cellTemplate is null || PanelPets is null) return;
        foreach (var food in CombinePetRules.Candidates(data.petData, main))
        {
            var o = Host.Templates.Instantiate(cellTemplate, PanelPets);
            o.Name = "Food" + food.id;
            o.SetActive(true);
            var cell = o.GetComponent<DronePanelLayoutElementController>()!;
            cell.SetDetail(cells.Count, food);
            cell.OnThisCellClicked += c => ShowConfirm(c.petDetail!);
            cells.Add(cell);
        }
    }

    public void OnClickClose()
    {
        SceneObject.SetActive(false);
        ApplicationManager.RemoveBackKeyHandler(_onBack);
        var closed = OnClosed;
        OnClosed = null;
        closed?.Invoke();
    }

    public void ShowConfirm(Zarv_PetDetail food)
    {
        Host.Log.Info("Clicked " + food.id);
        if (petMainDetail is not { } main) return;
        petFoodDetail = food;
        _paid = false;
        if (btnCombine is not null) btnCombine.Interactable = true;
        var price = Info.combinePrice;
        if (txtPrice is not null) txtPrice.Value = price?.value.ToString() ?? "";
        if (iconPrice is not null && price is not null) CurrencyIcon.Show(iconPrice, price.currency);
        DronePicture.Put(PanelImagePetA, main, "ImagePet Main");
        DronePicture.Put(PanelImagePetB, food, "ImagePet Food");
        confirm?.SetActive(true);
    }

    private void CloseConfirm()
    {
        confirm?.SetActive(false);
        DoRefresh();
    }

    /// <summary>Pays once: after the first paid tap the button is off until the confirmation closes.</summary>
    public void OnClickButtonCombine()
    {
        if (_paid || petMainDetail is not { } main || petFoodDetail is not { } food || DataManager.Instance is not { } data) return;
        if (Info.combinePrice is not { } price) return;
        if (!price.IsEnoughCash(1))
        {
            AlertPanel.EnsureCreated(Host).show("Error", price.currency == PriceInfo.Currency.Diamond ? NotEnoughDiamond : NotEnoughGold, "OK", null, false);
            return;
        }
        _paid = true;
        if (btnCombine is not null) btnCombine.Interactable = false;
        data.petData.CombinePet(main, food);
        price.PayCash(1);
        GamePlaySeams.Current.HomeOverlay?.UpdatePlayerInfo();
        if (price.currency == PriceInfo.Currency.Diamond) AudioManager.PlayConsumeDiamondSound();
        else AudioManager.PlayConsumeGoldSound();
        offeredSkill = new Zarv_PetAbilityDetail(main.myInfo?.GetNewPetAbilityWhenCombinePet() ?? 0);
        data.gameStatisticData.totalTimeCombinePet += 1;
        data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.CombineTwoDrones, 1);
        ApplicationManager.instance.LogEvent(CombineEvent);
        ShowOffer(offeredSkill);
    }

    private void ShowOffer(Zarv_PetAbilityDetail skill)
    {
        if (skill.myInfo is { } info)
        {
            if (txtSkillName is not null) txtSkillName.Value = info.myName ?? "";
            if (txtSkillDescription is not null) txtSkillDescription.Value = DroneDetailController.SkillText(info, skill.value);
        }
        offer?.SetActive(true);
    }

    /// <summary>Taking the offer puts the skill on the main drone; refusing keeps its old one (or none).</summary>
    public void Answer(bool accept)
    {
        if (offeredSkill is { } skill && accept) petMainDetail?.SetNewAbility(skill);
        offeredSkill = null;
        offer?.SetActive(false);
        CloseConfirm();
    }
}
