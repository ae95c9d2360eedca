/*
 * Runs a paid combine from the confirm click to the closing of the popup. OnClickButtonConfirm
 * checks the state and the price, feeds the food drone, pays and rolls a skill, then starts
 * RoutineCombine. The routine plays the fuse animation, records the combine, waits for the
 * player's answer to the skill offer and ends with Gone. Feeding and payment are over before the
 * first animation, so refusing the skill does not bring either back.
 */
using System.Collections;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones.Popups;
using LaneShooter.Game.Home.Drones.Skills;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Values;

namespace LaneShooter.Game.Home.Drones.Combine;

/// <summary>
/// The combine confirmation: both drones, the main drone's skill and the price; paying feeds the food drone and
/// offers the main drone a newly rolled skill from its kind's pool.
/// </summary>
public sealed class CombinePetConfirmController : PairConfirm
{
    public const string CombineEvent = "qf_drone_combine";
    public const string NotEnoughGoldText = "You don't have enough Gold";

    public Button? buttonSkill;
    public Image? buttonSkillImage;
    public Text? buttonSkillMark;

    /// <summary>The skill offer, once a paid combine has put it up (and while its scene holds it).</summary>
    public CombinePetSkillConfirmController? offer => CombinePetSkillConfirmManager.ExistingController;

    /// <summary>The skill rolled by the last paid combine.</summary>
    public Zarv_PetAbilityDetail? offeredSkill;

    protected override PriceInfo? Price => Zarv_GameInfomation.Current.combinePrice;

    protected override string NotEnoughGold => NotEnoughGoldText;

    /// <summary>
    /// The base refresh must succeed first: the main drone is read without a null check after it.
    /// </summary>
    public override bool DoRefresh()
    {
        if (!base.DoRefresh()) return false;
        ShowSkill(petMainDetail!.abilityDetail);
        return true;
    }

    /// <summary>
    /// A drone without a skill hides the whole button.
    /// </summary>
    private void ShowSkill(Zarv_PetAbilityDetail? skill)
    {
        if (buttonSkill is null) return;
        buttonSkill.SceneObject.SetActive(skill is not null);
        SkillIcon.Show(buttonSkillImage, buttonSkillMark, skill?.myInfo);
    }

    public override void OnClickButtonConfirm()
    {
        if (busy || petMainDetail is not { } main || petFoodDetail is not { } food || DataManager.Instance is not { } data) return;
        // Affordability is settled before CombinePet changes the player's data, so a price that
        // cannot be paid leaves both drones as they were.
        if (Price is not { } price || !CanPay(price)) return;
        data.petData.CombinePet(main, food);
        Pay(price);
        // When the main drone has no info record, the skill is made with id 0.
        offeredSkill = new Zarv_PetAbilityDetail(main.myInfo?.GetNewPetAbilityWhenCombinePet() ?? 0);
        StartRoutine(RoutineCombine(data, main, offeredSkill));
    }

    private IEnumerator RoutineCombine(DataManager data, Zarv_PetDetail main, Zarv_PetAbilityDetail newAbility)
    {
        Anim?.SetTrigger(DronePopupAnimation.Fuse);
        yield return Anim.WaitForFinish(DronePopupAnimation.Fuse);
        data.gameStatisticData.totalTimeCombinePet += 1;
        data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.CombineTwoDrones, 1);
        ApplicationManager.instance.LogEvent(CombineEvent);
        // An iterator cannot take ref or out parameters, so the offer reports the player's choice
        // through this wrapper, which is read once DoShow has finished.
        var taken = BoolWrapper.False;
        var skillOffer = CombinePetSkillConfirmManager.Controller;
        skillOffer.SceneObject.SetActive(false);
        yield return skillOffer.DoShow(main, newAbility, taken);
        // The offer belongs to its own manager and may have been destroyed during the wait, hence
        // the check before touching its scene object.
        if (skillOffer.IsAlive) skillOffer.SceneObject.SetActive(false);
        if (taken.Value)
        {
            Anim?.SetTrigger(DronePopupAnimation.LevelUp);
            // Redraws the button with the new skill while this popup is still up; a refusal goes
            // straight to the hide trigger.
            ShowSkill(newAbility);
        }
        else Anim?.SetTrigger(ShowHideAnimation.HideTrigger);
        // Both outcomes wait here for the hide animation, so Gone runs after it.
        yield return Anim.WaitForFinish(ShowHideAnimation.HideTrigger);
        Gone();
    }
}
