/*
 * Shows the current missions in reusable rows and pays out the one whose claim is clicked. The
 * click reaches OnClaim, which starts the Claim routine: it pays, has the mission data check and
 * generate missions, notifies the listener, refills the rows and then shows a popup for each level
 * gained. Refresh reads the missions anew from DataManager, or an empty list without one.
 */
using System.Collections;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Missions;

/// <summary>The rows of the current missions and the claim of one of them.</summary>
public sealed class MissionListController : Behaviour
{
    public const string MissionCompleteEvent = "qf_mission_complete";
    public const string MissionIdKey = "mission_id";

    public Action? onClaimedReward;
    public Transform? itemContainer;
    public string? itemTemplate;
    public readonly List<MissionListItemController> items = new();

    private Action<Zarv_MissionDetail>? _onClaim;

    private static List<Zarv_MissionDetail> Missions =>
        DataManager.Instance?.missionData.missions ?? Empty;

    private static readonly List<Zarv_MissionDetail> Empty = new();

    public void Refresh()
    {
        var missions = Missions;
        // Without a template or a container no row is added, and only existing rows are filled.
        while (items.Count < missions.Count && itemTemplate is { } template && itemContainer is not null)
        {
            var row = Host.Templates.Instantiate(template, itemContainer);
            row.SetActive(true);
            items.Add(row.GetComponent<MissionListItemController>()!);
        }
        // Rows are only ever added: one beyond the current missions hides.
        for (int i = 0; i < items.Count; i++)
        {
            bool used = i < missions.Count;
            items[i].SceneObject.SetActive(used);
            if (!used) continue;
            items[i].SetData(missions[i]);
            // One delegate serves all rows, and assigning it replaces the old one, so repeated
            // refreshes never stack up handlers.
            items[i].onClaimClick = _onClaim ??= OnClaim;
        }
    }

    private void OnClaim(Zarv_MissionDetail mission) => StartRoutine(Claim(mission));

    private IEnumerator Claim(Zarv_MissionDetail mission)
    {
        var data = DataManager.Instance;
        if (data is null) yield break;
        // Read before Pay so that levels gained can be told apart: going from 3 to 5 shows the
        // popup for 4, waits for it to close, then shows 5.
        int level = data.userData.level;
        Pay(data, mission);
        AudioManager.PlayGetDiamondSound();
        // Must come before Refresh, so the rows show the missions this call leaves.
        data.missionData.CheckAndGenerateMissions();
        onClaimedReward?.Invoke();
        Refresh();
        for (int l = level + 1; l <= data.userData.level; l++) yield return HomeScreenCalls.ShowLevelUpRewardPanel(l);
    }

    /// <summary>Logs the mission, adds its rewards as stored and marks it received.</summary>
    public static void Pay(DataManager data, Zarv_MissionDetail mission)
    {
        ApplicationManager.Live?.LogEvent(MissionCompleteEvent, new Dictionary<string, object> { [MissionIdKey] = mission.type.ToString() });
        if (mission.rewards is { } rewards)
            foreach (var r in rewards) data.AddItem(r.nameOfItemReward, r.quantity);
        mission.isReceived = true;
    }

    /// <summary>
    /// Reaching the target is enough: 5 of 5 can be claimed, 4 of 5 cannot.
    /// </summary>
    public static bool IsClaimable(Zarv_MissionDetail m) => !m.isReceived && m.currentValue >= m.valueTarget;

    /// <summary>
    /// List order decides between several claimable missions; null means there is none.
    /// </summary>
    public static Zarv_MissionDetail? FirstClaimable()
    {
        foreach (var m in Missions)
            if (m is not null && IsClaimable(m)) return m;
        return null;
    }
}
