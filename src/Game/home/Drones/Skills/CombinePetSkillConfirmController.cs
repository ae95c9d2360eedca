/*
 * Offers a newly rolled skill and lets the caller wait for the answer. DoShow stores the drone,
 * the skill and the caller's flag, fills in the texts and returns a routine that lasts until the
 * hide state has finished. The two buttons do not end that routine directly: they set the hide
 * trigger, and the routine ends when the animation does. Taking the skill also writes it to the
 * drone and raises the flag.
 */
using System.Collections;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones.Popups;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Values;

namespace LaneShooter.Game.Home.Drones.Skills;

/// <summary>
/// The skill offer after a paid combine: the newly rolled skill, to take (it replaces the drone's skill) or refuse.
/// The routine its show returns ends once its hide has played; the shared flag then tells whether it was taken.
/// </summary>
public sealed class CombinePetSkillConfirmController : Behaviour
{
    public Text? textName, textDescription, textMark;
    public Image? imageSkill;
    public Animator? animController;
    public Button? btnUse, btnClose;
    /// <summary>
    /// Owned by the caller and only ever set to true here, so it must be passed in as false for a
    /// refusal to be told apart.
    /// </summary>
    public BoolWrapper? isUse;
    public Zarv_PetDetail? petDetail;
    public Zarv_PetAbilityDetail? newPetAbilityDetail;

    private Action? _onBack;

    public bool isTransitioning => DronePopupAnimation.IsTransitioning(animController);

    protected override void Awake()
    {
        btnUse?.OnClick.AddListener(OnClickUseSkill);
        btnClose?.OnClick.AddListener(OnClickClose);
    }

    public Routine DoShow(Zarv_PetDetail _petDetail, Zarv_PetAbilityDetail? _newPetAbility, BoolWrapper _isUse)
    {
        petDetail = _petDetail;
        newPetAbilityDetail = _newPetAbility;
        isUse = _isUse;
        DoRefresh();
        // Over the confirmation that asked for it.
        Transform.SetAsLastSibling();
        SceneObject.SetActive(true);
        return StartRoutine(RoutineShow());
    }

    public void DoRefresh()
    {
        // Without a skill the texts and icon keep what they last showed.
        if (newPetAbilityDetail is not { } skill)
        {
            Host.Log.Error("newPetAbility is NULL");
            return;
        }
        var info = skill.myInfo;
        if (textName is not null) textName.Value = info?.myName ?? "";
        if (textDescription is not null) textDescription.Value = info is null ? "" : DroneDetailController.SkillText(info, skill.value);
        SkillIcon.Show(imageSkill, textMark, info);
    }

    private IEnumerator RoutineShow()
    {
        ApplicationManager.RegisterBackKeyHandler(_onBack ??= OnClickClose);
        animController?.SetTrigger(ShowHideAnimation.ShowTrigger);
        // Waits for the hide, not the show, so the routine spans the whole time the offer is open
        // and the back key stays registered until then.
        yield return animController.WaitForFinish(ShowHideAnimation.HideTrigger);
        ApplicationManager.RemoveBackKeyHandler(_onBack);
    }

    public void OnClickUseSkill()
    {
        Host.Log.Info(">>> Agree Combine Pet Skill");
        // The skill and the flag are both set before the hide starts, so they are settled by the
        // time the caller's wait ends.
        if (newPetAbilityDetail is { } skill) petDetail?.SetNewAbility(skill);
        if (isUse is not null) isUse.Value = true;
        animController?.SetTrigger(ShowHideAnimation.HideTrigger);
    }

    /// <summary>
    /// Refuses the offer, from the button or the back key: the drone and the flag stay as they
    /// were.
    /// </summary>
    public void OnClickClose()
    {
        if (isTransitioning) return;
        animController?.SetTrigger(ShowHideAnimation.HideTrigger);
    }
}
