/*
 * Fills one strip cell from a drone's data and reports a click by passing itself to its listeners,
 * so the hangar can read petDetail from it. SetDetail must run before a click can lead anywhere.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.Drones;

/// <summary>One cell of the hangar's strip: a drone that sits in neither slot, with its level, rarity and shot type.</summary>
public sealed class DronePanelLayoutElementController : Behaviour
{
    public int index;
    public Zarv_PetDetail? petDetail;
    public Transform? body;
    public Text? level;
    public Image? type;
    public Text? typeMark;
    public Text? bulletShotType;
    public Button? button;
    public PanelEquipedPet panelPet = new();

    public event Action<DronePanelLayoutElementController>? OnThisCellClicked;

    protected override void Awake() => button?.OnClick.AddListener(OnClick);

    public void SetDetail(int _index, Zarv_PetDetail _petDetail)
    {
        index = _index;
        petDetail = _petDetail;
        // The id in the object's name tells the pictures of different drones apart, and the
        // smaller scale suits the cell.
        DronePicture.Put(body, _petDetail, DronePicture.ObjectName + _petDetail.id, DronePicture.CellScale);
        if (level is not null) level.Value = "Lv." + _petDetail.bulletLevel;
        var kind = _petDetail.myInfo;
        var (colour, isDefault) = panelPet.FrameOf(kind);
        if (type is not null)
        {
            type.Color = colour;
            // A kind that gets the default frame shows no plate at all, and its mark disappears
            // too.
            type.SceneObject.SetActive(!isDefault);
        }
        if (typeMark is not null) typeMark.Value = PanelEquipedPet.MarkOf(kind);
        // Without a kind or an attack record the label keeps its text, which is empty in a new
        // cell.
        if (bulletShotType is not null && kind is not null &&
            Core.GameInformation.Zarv_GameInfomation.Current.GetBasicAttackInfo(kind.basicAtkType) is { } attack)
            bulletShotType.Value = attack.myName ?? "";
    }

    public void OnClick() => OnThisCellClicked?.Invoke(this);
}
