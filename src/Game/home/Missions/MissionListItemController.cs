/*
 * Binds one mission to a row's texts, progress image, reward icons and buttons, and hands that
 * mission on when claim is clicked. SetData may be called again with another mission, since it
 * overwrites the shown values and reuses the icons. The row pays nothing itself; the owner of
 * onClaimClick does.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Texts;

namespace LaneShooter.Game.Home.Missions;

/// <summary>One mission's row: its description with the target, progress, reward icons and claim or finished.</summary>
public sealed class MissionListItemController : Behaviour
{
    public Action<Zarv_MissionDetail>? onClaimClick;
    public string? rewardTemplate;
    public Transform? rewardContainer;
    public Text? txtDescription;
    public Image? imgProgress;
    public Text? txtProgress;
    public Button? btnClaim;
    public SceneObject? btnFinished;
    public readonly List<MissionRewardController> rewards = new();
    public Zarv_MissionDetail? data;

    public void SetData(Zarv_MissionDetail data)
    {
        this.data = data;
        if (txtDescription is not null)
            txtDescription.Value = TargetText.Fill(data.myInfo?.myDescription, data.valueTarget);
        if (txtProgress is not null) txtProgress.Value = data.currentValue + " / " + data.valueTarget;
        // A target of 0 shows a full bar instead of dividing by zero. The cast keeps 3 of 4 at
        // 0.75, where whole-number division would give 0.
        if (imgProgress is not null) imgProgress.FillAmount = data.valueTarget == 0 ? 1f : (float)data.currentValue / data.valueTarget;
        ShowRewards(data.rewards);
        btnFinished?.SetActive(data.isReceived);
        if (btnClaim is null) return;
        btnClaim.SceneObject.SetActive(!data.isReceived);
        // A mission short of its target still shows the button, but it cannot be pressed.
        btnClaim.Interactable = data.currentValue >= data.valueTarget;
    }

    public void OnClaimClick()
    {
        // A click before the first SetData has no mission to report and is dropped.
        if (data is not null) onClaimClick?.Invoke(data);
    }

    private void ShowRewards(List<Zarv_RewardDetail>? list)
    {
        int count = list?.Count ?? 0;
        // With no template or container there can be fewer icons than rewards, which is why the
        // loop below runs over the icons.
        while (rewards.Count < count && rewardTemplate is not null && rewardContainer is not null)
        {
            var icon = Host.Templates.Instantiate(rewardTemplate, rewardContainer);
            icon.SetActive(true);
            rewards.Add(icon.GetComponent<MissionRewardController>()!);
        }
        // Icons are only ever added: those beyond this mission's rewards hide.
        for (int i = 0; i < rewards.Count; i++)
        {
            bool used = i < count;
            rewards[i].SceneObject.SetActive(used);
            // A used icon means count is above zero, so the list cannot be null here.
            if (used) rewards[i].SetData(list![i]);
        }
    }
}
