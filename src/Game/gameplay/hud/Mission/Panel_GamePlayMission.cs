using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Missions;

namespace LaneShooter.Game.Gameplay.Hud.Mission;

/// <summary>An in-run card of one mission: its description with the target, the progress and the reward rows.</summary>
public sealed class Panel_GamePlayMission : Behaviour
{
    public Text? textDescription;
    public Image? imageProgress;
    public Text? textProgress;
    public string? rewardTemplate;
    public Transform? rewardContainer;
    public List<MissionRewardController> rewards = new();
    public Zarv_MissionDetail? data;

    public void Show(Zarv_MissionDetail data)
    {
        this.data = data;
        if (textDescription is not null) textDescription.Value = MissionTexts.Description(data);
        if (textProgress is not null) textProgress.Value = MissionTexts.Progress(data);
        if (imageProgress is not null) imageProgress.FillAmount = MissionTexts.Fraction(data);
        int count = data.rewards?.Count ?? 0;
        while (rewards.Count < count && rewardTemplate is not null && rewardContainer is not null)
        {
            var row = Host.Templates.Instantiate(rewardTemplate, rewardContainer);
            row.SetActive(true);
            rewards.Add(row.GetComponent<MissionRewardController>()!);
        }
        // Rows beyond this mission's rewards keep what an earlier, longer mission gave them.
        for (int i = 0; i < count && i < rewards.Count; i++) rewards[i].SetData(data.rewards![i]);
    }
}
