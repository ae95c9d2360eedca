using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Achievements;
using LaneShooter.Game.Home.LevelUpRewards;
using LaneShooter.Game.Home.Missions;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Online.Leagues.Home;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// The scripted player's claims from the league panel: when a mission can be claimed and the missions button is on,
/// it opens the missions and presses Claim all; when an achievement can be claimed, it opens the achievements,
/// receives the first one through its details popup and claims the rest with Claim all (or goes back). Level-up
/// popups and the details popup are closed once they stand open. Nothing to claim opens nothing.
/// </summary>
public sealed class AutoplayClaims(EngineHost host)
{
    private enum Step { OpenMissions, ClaimMissions, LeaveMissions, OpenAchievements, Receive, ReceiveInPopup, ClaimAchievements, LeaveAchievements, Done }

    private Step _step;
    private readonly List<AchievementListItemController> _rows = new();

    public bool Done => _step == Step.Done;

    /// <summary>The next control to tap; null while the screens move, a popup plays, or once the claims are over.</summary>
    public Transform? Next(HomeScreenController shell)
    {
        if (shell.panelLevelUpRewards is { SceneObject.ActiveInHierarchy: true } levelUp)
            return levelUp is { isTransitioning: false, anim: { } a } && a.GetCurrentStateName() == LevelUpRewardsView.OpenState
                ? levelUp.buttonClose?.Transform : null;
        var details = host.Scenes.FindComponent<AchievementDetailsController>();
        if (details is not null && _step != Step.ReceiveInPopup)
            return Standing(details) ? AutoplayOldHome.Named(details.Transform, "ButtonClose") : null;
        var league = shell.contentNavigationController?.topPanel as LeaderboardController;
        switch (_step)
        {
            case Step.OpenMissions:
                if (league is null) return null;
                if (league.buttonMission is not { Interactable: true, SceneObject.ActiveInHierarchy: true } missions
                    || MissionListController.FirstClaimable() is null)
                {
                    _step = Step.OpenAchievements;
                    return Next(shell);
                }
                _step++;
                return missions.Transform;
            case Step.ClaimMissions:
                if (host.Scenes.FindComponent<MissionListPanelController>() is not { isVisible: true } screen) return null;
                _step++;
                // Claim all leaves by itself once its level-up popups have closed.
                return screen.buttonClaimAll is { SceneObject.ActiveInHierarchy: true } all ? all.Transform : screen.buttonBack?.Transform;
            case Step.LeaveMissions:
                if (league is null) return null;
                _step++;
                return Next(shell);
            case Step.OpenAchievements:
                if (league is null) return null;
                if (league.buttonAchievement is not { Interactable: true, SceneObject.ActiveInHierarchy: true } achievements
                    || !AnyClaimable())
                {
                    _step = Step.Done;
                    return null;
                }
                _step++;
                return achievements.Transform;
            case Step.Receive:
                if (host.Scenes.FindComponent<AchievementListController>() is not { isVisible: true } list) return null;
                // The list puts the claimable ones first: the first row that can receive opens the details popup.
                var receive = FirstReceive(list);
                _step = receive is null ? Step.ClaimAchievements : Step.ReceiveInPopup;
                return receive ?? Next(shell);
            case Step.ReceiveInPopup:
                if (details is null || !Standing(details)) return null;
                _step++;
                return details.ButtonReceive is { Interactable: true } paid ? paid.Transform : AutoplayOldHome.Named(details.Transform, "ButtonClose");
            case Step.ClaimAchievements:
                if (details is not null || host.Scenes.FindComponent<AchievementListController>() is not { isVisible: true } shown) return null;
                _step++;
                // Claim all leaves by itself a moment after paying.
                return shown.buttonClaimAll is { SceneObject.ActiveInHierarchy: true } rest ? rest.Transform : AutoplayOldHome.Named(shown.Transform, "ButtonBack");
            case Step.LeaveAchievements:
                if (league is null) return null;
                _step = Step.Done;
                return null;
            default: return null;
        }
    }

    // Open and still: its only looping state is the one between the show and the hide.
    private static bool Standing(AchievementDetailsController popup) =>
        !popup.isTransitioning && popup.Anim?.GetCurrentAnimatorStateInfo().Loop == true;

    private Transform? FirstReceive(AchievementListController list)
    {
        _rows.Clear();
        list.SceneObject.GetComponentsInChildren(_rows);
        foreach (var row in _rows)
            if (row.ButtonReceive is { Interactable: true, SceneObject.ActiveInHierarchy: true } b && GlobalAchievements.IsClaimable(row.achievementDetail))
                return b.Transform;
        return null;
    }

    // Read from the save as it stands: a player whose list was never filled has nothing to claim.
    private static bool AnyClaimable()
    {
        foreach (var a in DataManager.Instance?.achievementData.listGlobalAchievement ?? [])
            if (GlobalAchievements.IsClaimable(a)) return true;
        return false;
    }
}
