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
    public Button? btnSkillList;

    /// <summary>The paying confirmation, once a drone has been tapped (and while its scene holds it).</summary>
    public CombinePetConfirmController? confirm => CombinePetConfirmManager.ExistingController;

    /// <summary>The skills list, once it has been opened (and while its scene holds it).</summary>
    public PetSkillsController? petSkillController => PetSkillsManager.ExistingController;

    protected override void Awake()
    {
        base.Awake();
        btnSkillList?.OnClick.AddListener(OnClickButtonSkillList);
    }

    protected override List<Zarv_PetDetail> Candidates(Zarv_PetData data, Zarv_PetDetail main) => CombinePetRules.Candidates(data, main);

    protected override void ShowConfirm(Zarv_PetDetail main, Zarv_PetDetail food, Action gone) => CombinePetConfirmManager.Controller.Open(main, food, gone);

    public void OnClickButtonSkillList() => DoShowPetSkillPanel();

    public void DoShowPetSkillPanel()
    {
        var skills = PetSkillsManager.Controller;
        skills.SceneObject.SetActive(false);
        // Over the combine popup, which may have been made after it.
        skills.Transform.SetAsLastSibling();
        skills.InitData();
        skills.DoShow();
    }
}
