using System.Collections;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Home.Drones.Popups;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.Drones.Skills;

/// <summary>
/// The skills list: every skill a drone can learn, each once, built on the first opening and kept. Its back-key
/// handler lives from the show until its hide has played; that wait runs on the popup host, so a quick reopen
/// cannot strand it.
/// </summary>
public sealed class PetSkillsController : Behaviour
{
    public ObjectTemplate? rowTemplate;
    public Transform? list;
    public Animator? animController;
    public Button? btnBack;
    public ScrollRect? scroll;
    public readonly List<PetSkillsItemController> rows = new();

    private PopupBackKeyLifetime? _backKey;

    public bool isTransitioning => DronePopupAnimation.IsTransitioning(animController);

    protected override void Awake() => btnBack?.OnClick.AddListener(OnClickButtonBack);

    /// <summary>Builds the rows only while the list is empty, so only the first opening builds them.</summary>
    public void InitData()
    {
        if (rowTemplate is null || list is null || list.ChildCount != 0) return;
        var skills = Zarv_GameInfomation.Current.listPetAbilityInfo;
        if (skills is null) return;
        foreach (var skill in skills)
        {
            var o = Host.Templates.Instantiate(rowTemplate, list);
            o.Name = "Skill " + skill.myType;
            var row = o.GetComponent<PetSkillsItemController>()!;
            row.SetValues(skill);
            o.SetActive(true);
            rows.Add(row);
        }
    }

    public void DoShow()
    {
        (_backKey ??= new PopupBackKeyLifetime(this, OnClickButtonBack)).Shown();
        Transform.SetAsLastSibling();
        SceneObject.SetActive(true);
        animController?.SetTrigger(ShowHideAnimation.ShowTrigger);
        if (scroll is not null) scroll.VerticalNormalizedPosition = 1f;
    }

    public void OnClickButtonBack()
    {
        if (isTransitioning || _backKey?.IsHiding == true || !SceneObject.ActiveInHierarchy) return;
        animController?.SetTrigger(ShowHideAnimation.HideTrigger);
        _backKey?.Hiding(animController, ShowHideAnimation.HideTrigger);
    }
}
