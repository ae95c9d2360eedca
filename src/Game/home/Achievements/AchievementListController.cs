/*
 * Runs the achievements screen over the player's own list. PanelWillAppear calls DoUpdate, which
 * sorts the entries and starts or refreshes the recycled list; that list calls OnItemChange to
 * bind a row to an index. A row calls DoUpdate again after a claim through the popup, while Claim
 * all receives everything claimable and then leaves the screen.
 */
using System.Collections;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Missions;
using LaneShooter.Game.UI.Framework.Lists;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Core;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>
/// The achievements screen: a recycled list in the player data's own order (claimable first, then unfinished by id,
/// received last) and Claim all while any can be claimed.
/// </summary>
public sealed class AchievementListController : PanelController
{
    public const string HideTrigger = "Hide";
    public const float ClaimAllLeaveSeconds = 0.1f;

    public ScrollViewOptimizer? scrollRectOptimizer;
    public Animator? Anim;
    public ScrollRect? Scroll;
    public Button? buttonClaimAll;
    public List<Zarv_AchievementDetail>? listAchievementDetail;
    /// <summary>The row's template, and where its sleeping copy waits outside the list's content.</summary>
    public string? rowTemplate;
    public Transform? rowTemplateHolder;

    private static readonly Zarv_AchievementDetailComparer Order = new();
    private static readonly WaitForSeconds LeaveDelay = new(ClaimAllLeaveSeconds);

    protected override void Awake()
    {
        scrollRectOptimizer?.onChange.AddListener(OnItemChange);
        buttonClaimAll?.OnClick.AddListener(OnClickButtonClaimAll);
    }

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        DoUpdate();
    }

    /// <summary>The list the screen shows: the player data's own, so sorting here sorts the saved list.</summary>
    public List<Zarv_AchievementDetail> List =>
        listAchievementDetail ??= DataManager.Instance is { } data ? GlobalAchievements.Of(data) : new List<Zarv_AchievementDetail>();

    public void DoUpdate()
    {
        GameLog.Info("Update");
        var list = List;
        buttonClaimAll?.SceneObject.SetActive(AnyClaimable(list));
        // Sorts in place, and List.Sort is not stable, so entries the comparer holds equal may
        // change places between updates.
        list.Sort(Order);
        if (Scroll is not null) Scroll.VerticalNormalizedPosition = 1f;
        if (scrollRectOptimizer is null) return;
        // The template and the first size must be set before Init. BeginUpdate below runs on the
        // first call as well as on later ones.
        if (!scrollRectOptimizer.isInitialized)
        {
            if (scrollRectOptimizer.templateItem is null && rowTemplate is not null)
                scrollRectOptimizer.templateItem = Host.Templates.Instantiate(rowTemplate, rowTemplateHolder).Rect();
            scrollRectOptimizer.listSize = list.Count;
            scrollRectOptimizer.Init();
        }
        scrollRectOptimizer.BeginUpdate(list.Count);
    }

    public void OnItemChange(SceneObject item, int index)
    {
        var list = List;
        // An index outside the list is ignored, for example 5 when there are 5 entries, and so is
        // an item without the row component.
        if (index < 0 || index >= list.Count || item.GetComponent<AchievementListItemController>() is not { } row) return;
        row.listController = this;
        // This setter redraws the row at once, so it comes after listController is set.
        row.achievementDetail = list[index];
    }

    public void OnClickButtonBack()
    {
        // Inside a navigation the panel is popped; standing alone it plays the hide clip, whose
        // event calls OnHideFinished.
        if (panelNavigationController is not null) panelNavigationController.PopPanelController(true, null);
        else Anim?.SetTrigger(HideTrigger);
    }

    /// <summary>Called at the end of the "Hide" animation when the screen stood alone.</summary>
    public void OnHideFinished() => SceneObject.SetActive(false);

    public void OnClickButtonClaimAll() => StartRoutine(ClaimAll());

    private IEnumerator ClaimAll()
    {
        // Do not call DoUpdate inside this loop: its Sort changes the list being enumerated, and
        // the foreach would throw.
        foreach (var a in List)
        {
            if (!GlobalAchievements.IsClaimable(a)) continue;
            a.RecieveReward();
            ApplicationManager.Live?.LogEvent(AchievementDetailsController.UnlockEvent,
                new Dictionary<string, object> { [AchievementDetailsController.AchievementIdKey] = a.id });
        }
        // Sound and home refresh come once for the whole batch, then the screen stays another 0.1
        // s before it leaves.
        AudioManager.PlayGetDiamondSound();
        HomeScreenCalls.UpdatePlayerInfo();
        yield return LeaveDelay;
        OnClickButtonBack();
    }

    private static bool AnyClaimable(List<Zarv_AchievementDetail> list)
    {
        foreach (var a in list)
            if (GlobalAchievements.IsClaimable(a)) return true;
        return false;
    }
}
