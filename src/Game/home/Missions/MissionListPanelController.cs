/*
 * Runs the missions screen from the moment it appears until it is popped. PanelWillAppear builds
 * the list on first use, and each Refresh sets the Claim all button, redraws the list and restarts
 * the count-down. When the count-down runs out, it has the player's mission data checked for new
 * missions and refreshes again, so the two keep handing over to each other. Claim all pays every
 * claimable mission, shows the level-up rewards and then leaves the screen.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Missions;

/// <summary>
/// The missions screen of the older home: the current missions, Claim all while any can be claimed, and in the last
/// phase the count-down to the next random missions.
/// </summary>
public sealed class MissionListPanelController : PanelController
{
    public const string CountdownFormat = "New Missions in {0:00}:{1:00}:{2:00}";
    public const string ResettingText = "Resetting..";

    public string? missionListTemplate;
    public Transform? missionListHolder;
    public MissionListController? missionList;
    public Button? buttonBack;
    public Button? buttonClaimAll;
    public Text? txtCountdown;

    private Routine? _countdown;
    private static readonly WaitForSeconds OneSecond = new(1f);

    protected override void Awake()
    {
        buttonBack?.OnClick.AddListener(OnClickExit);
        buttonClaimAll?.OnClick.AddListener(OnClickClaimAll);
    }

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        // The list is made once and kept, so later appearances only refresh it.
        if (missionList is null && missionListTemplate is not null && missionListHolder is not null)
        {
            var list = Host.Templates.Instantiate(missionListTemplate, missionListHolder);
            list.SetActive(true);
            missionList = list.GetComponent<MissionListController>();
            if (missionList is not null)
                missionList.onClaimedReward = () =>
                {
                    // A claim in one row can change the Claim all button and the count-down too,
                    // so the whole panel refreshes, not just the list.
                    Refresh();
                    HomeScreenCalls.UpdatePlayerInfo();
                };
        }
        Refresh();
    }

    public void Refresh() => Refresh(afterReset: false);

    private void Refresh(bool afterReset)
    {
        buttonClaimAll?.SceneObject.SetActive(MissionListController.FirstClaimable() is not null);
        missionList?.Refresh();
        // One count-down at a time: every refresh starts it afresh.
        if (_countdown is not null) StopRoutine(_countdown);
        _countdown = null;
        if (txtCountdown is null) return;
        var data = DataManager.Instance?.missionData;
        int main = Zarv_GameInfomation.Current.missionInfo?.mainMissions?.Count ?? 0;
        // The count-down belongs to the phase after the main missions: with 20 main missions and a
        // numberOfMission of 3, it shows from 23 created missions on. Missing player data counts
        // as not there yet.
        bool lastPhase = data is not null && data.numberOfCreatedMission >= main + Zarv_MissionData.numberOfMission;
        txtCountdown.SceneObject.SetActive(lastPhase);
        if (lastPhase && SceneObject.ActiveInHierarchy) _countdown = StartRoutine(Countdown(data!, afterReset));
    }

    /// <summary>The count-down's text for the time left: hours, minutes and seconds, days left out.</summary>
    public static string CountdownText(TimeSpan remaining) =>
        string.Format(CountdownFormat, remaining.Hours, remaining.Minutes, remaining.Seconds);

    private IEnumerator Countdown(Zarv_MissionData data, bool afterReset)
    {
        if (afterReset)
        {
            // "Resetting.." stays up a moment before the new count-down.
            yield return null;
            // This second also spaces out the attempts: if timeReset is still past after the
            // check, the loop comes back here through Refresh instead of spinning.
            yield return OneSecond;
        }
        while (true)
        {
            var remaining = data.timeReset - PlayerDataClock.SteadyNow();
            if (remaining > TimeSpan.Zero)
            {
                txtCountdown!.Value = CountdownText(remaining);
                yield return OneSecond;
                continue;
            }
            txtCountdown!.Value = ResettingText;
            data.CheckAndGenerateMissions();
            // The refresh starts a new count-down and stops this one.
            Refresh(afterReset: true);
            yield break;
        }
    }

    public void OnClickClaimAll() => StartRoutine(ClaimAll());

    private IEnumerator ClaimAll()
    {
        var data = DataManager.Instance;
        if (data is null) yield break;
        // The level is noted before paying, since Pay can raise it and the difference decides
        // which reward panels follow.
        int level = data.userData.level;
        // The first claimable mission is looked up afresh each round, because the check after a
        // payment may bring new missions. The loop ends only because a paid mission stops being
        // claimable.
        while (MissionListController.FirstClaimable() is { } mission)
        {
            MissionListController.Pay(data, mission);
            data.missionData.CheckAndGenerateMissions();
        }
        AudioManager.PlayGetDiamondSound();
        HomeScreenCalls.UpdatePlayerInfo();
        if (data.userData.level > level)
        {
            // Each level gained gets its own panel, in order: going from 4 to 6 shows 5 and then
            // 6.
            for (int l = level + 1; l <= data.userData.level; l++) yield return HomeScreenCalls.ShowLevelUpRewardPanel(l);
            yield return null;
            Refresh();
            yield return null;
        }
        OnClickExit();
    }

    public void OnClickExit() => panelNavigationController?.PopPanelController(true, null);
}
