/*
 * Presents one drone, petDetail, which has to be set before the panel appears because UpdateUI
 * does nothing without it. PanelWillAppear fills the texts and registers OK as the back key's
 * action, and PanelDidDisappear takes that handler off again. Both ways out therefore end in
 * OnButtonOkClicked, which dismisses the panel through the one presenting it and may ask the
 * hangar for its sign-in reminder.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Home.Drones;

/// <summary>The new-drone panel over the hangar after a hatch: the drone's number and name, picture, shot type, rarity and element.</summary>
public sealed class DroneBuyPanelController : PanelController
{
    /// <summary>While exactly this many kinds are unlocked, closing the panel reminds the player to sign in.</summary>
    public const int ReminderAtUnlockedKinds = 2;

    public Text? txtName;
    public Transform? imgIcon;
    public Text? txtBulletType, txtBulletDescription;
    public Text? txtSpeciesName, txtSpeciesDescription;
    public Text? txtElementName, txtElementDescription;
    public Button? btnOk;
    public Zarv_PetDetail? petDetail;

    private Action? _onBack;

    private static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    protected override void Awake() => btnOk?.OnClick.AddListener(OnButtonOkClicked);

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        UpdateUI();
        // The delegate is made once and kept, so the one removed on disappearing is the one
        // registered here.
        _onBack ??= OnButtonOkClicked;
        ApplicationManager.RegisterBackKeyHandler(_onBack);
    }

    public override void PanelDidDisappear()
    {
        base.PanelDidDisappear();
        ApplicationManager.RemoveBackKeyHandler(_onBack);
    }

    /// <summary>"Drone #1- Buzz" for the first kind: kinds count from one.</summary>
    public static string TitleOf(Zarv_PetDetail pet) => "Drone #" + (int)pet.nameOfPet + "- " + pet.myInfo?.myName;

    public void UpdateUI()
    {
        if (petDetail is not { } pet) return;
        Set(txtName, TitleOf(pet));
        DronePicture.Put(imgIcon, pet);
        var kind = pet.myInfo;
        // Each block is written only when its record is found; otherwise its texts stay as they
        // were.
        if (kind is not null && Info.GetBasicAttackInfo(kind.basicAtkType) is { } attack)
        {
            Set(txtBulletType, attack.myName);
            Set(txtBulletDescription, attack.myDescription);
        }
        if (kind is not null && Info.GetPetTypeInfo(kind.typePet) is { } rarity)
        {
            Set(txtSpeciesName, rarity.myName);
            Set(txtSpeciesDescription, rarity.myDescription);
        }
        // The element is read from the drone itself, not from its kind, so it is shown even when
        // the kind's record is missing.
        if (Info.GetBulletElementInfo(pet.bulletElement) is { } element)
        {
            Set(txtElementName, element.myName);
            Set(txtElementDescription, element.myDescription);
        }
    }

    private static void Set(Text? text, string? value)
    {
        if (text is not null) text.Value = value ?? "";
    }

    public void OnButtonOkClicked()
    {
        // A second press, or the back key, during the transition must not dismiss twice.
        if (isTransitioning) return;
        // The hangar is taken before the dismissal, so the reminder does not depend on
        // presentingPanel afterwards. It is null when another sort of panel presents this one.
        var hangar = presentingPanel as DronePanelController;
        presentingPanel?.DismissPanel(true, null);
        // An exact match, not a minimum: with 1 or 3 kinds unlocked there is no reminder, and none
        // without player data.
        if (DataManager.Instance?.gameStatisticData.numberOfPetUnlocked == ReminderAtUnlockedKinds) hangar?.showLoginReminder?.Invoke();
    }
}
