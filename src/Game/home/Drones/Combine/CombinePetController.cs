using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones.Popups;
using LaneShooter.Game.Home.Drones.Skills;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.Drones.Combine;

/// <summary>
/// The combine popup: the free drones of the main drone's kind that can be fed to it; a tap opens the paying
/// confirmation. Its skills button opens the catalogue of every skill a drone can learn.
/// </summary>
public sealed class CombinePetController : FoodStripPanel
{
    public CombinePetConfirmController? confirm;
    public ObjectTemplate? skillsTemplate;
    public Button? btnSkillList;

    private PetSkillsController? _petSkillController;

    /// <summary>The skills list, once it has been opened.</summary>
    public PetSkillsController? petSkillController => _petSkillController;

    protected override void Awake()
    {
        base.Awake();
        btnSkillList?.OnClick.AddListener(OnClickButtonSkillList);
    }

    protected override List<Zarv_PetDetail> Candidates(Zarv_PetData data, Zarv_PetDetail main) => CombinePetRules.Candidates(data, main);

    protected override void ShowConfirm(Zarv_PetDetail main, Zarv_PetDetail food, Action gone) => confirm?.Open(main, food, gone);

    public void OnClickButtonSkillList() => DoShowPetSkillPanel();

    public void DoShowPetSkillPanel()
    {
        if (!Component.Exists(_petSkillController))
        {
            if (skillsTemplate is null) return;
            _petSkillController = this.InstantiateAdvance<PetSkillsController>(skillsTemplate, Transform.Parent);
        }
        if (_petSkillController is not { } skills) return;
        skills.SceneObject.SetActive(false);
        skills.InitData();
        skills.DoShow();
    }
}
