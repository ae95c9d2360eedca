/*
 * Lets the scripted player go through the old home with rewards waiting, and checks that it claims
 * what is claimable, closes the popups and still gets into a run. The constructor sets up
 * autoplay, opens the features, and generates the missions that the tests then edit. Each test
 * prepares a mission and an achievement before calling Play, which loads the home and steps it
 * frame by frame, gathering what appeared into a Seen record. The balances are captured when the
 * league list first shows, since that is the step after the claims.
 */
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.Achievements;
using LaneShooter.Game.Home.Missions;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Online.Leagues.Information;

namespace LaneShooter.Game.Tests.Home.OldHome;

[LongSessions]
public sealed class AutoplayClaimsTests : IDisposable
{
    private const int MissionDiamonds = 77;

    private readonly OldHomeDriver _home;

    public AutoplayClaimsTests()
    {
        _home = new OldHomeDriver(AutoplayStart.SetUp(scene: "Home"));
        // Awake before the save is prepared, as in the game, so the claims' events have somewhere to go.
        _ = ApplicationManager.instance;
        _home.Game.Run(2);
        _home.AllOpen();
        _home.Data.tutorialStage = TutorialStage.None;
        // The tests index the first mission directly, so the list has to be filled before they
        // run.
        _home.Data.missionData.CheckAndGenerateMissions();
    }

    public void Dispose() => _home.Dispose();

    private DataManager Data => _home.Data;

    // The first achievement that pays something, completed.
    private Zarv_AchievementDetail CompleteAnAchievement()
    {
        // Achievements with a null or empty reward list are passed over, and First throws if none
        // is left, so a caller always gets one that pays.
        var achievement = GlobalAchievements.Of(Data).First(a => a.myInfo!.listRewards is { Count: > 0 });
        achievement.currentValue = achievement.myInfo!.valueTarget;
        return achievement;
    }

    /// <summary>
    /// Adds up the quantities of one item and ignores the others. A null list gives 0, so the
    /// result can go straight into an expected balance.
    /// </summary>
    private static int Sum(List<Zarv_RewardDetail>? rewards, Zarv_IItemInfo.NameOfItem item) =>
        rewards?.Where(r => r.nameOfItemReward == item).Sum(r => r.quantity) ?? 0;

    /// <summary>What the run saw up to the league list (the step after the claims) and whether it reached a run.</summary>
    private sealed record Seen(bool Missions, bool Achievements, bool Details, bool LevelUp, (int Diamond, int Mineral)? AtLeagues, bool Played);

    /// <summary>
    /// Runs up to 7200 frames and stops at the first one in which the game is in play. The flags
    /// are joined with |=, so a screen that was visible in any single frame stays recorded after it
    /// closes.
    /// </summary>
    private Seen Play()
    {
        // The popup is taken from the loaded home once and its active state is polled, whereas the
        // other screens are looked up anew each frame because they may not exist yet.
        var levelUpPopup = _home.Load().panelLevelUpRewards!;
        var scenes = _home.Game.Host.Scenes;
        bool missions = false, achievements = false, details = false, levelUp = false, played = false;
        (int, int)? atLeagues = null;
        for (int frame = 0; frame < 60 * 120 && !played; frame++)
        {
            _home.Game.Run(1);
            missions |= scenes.FindComponent<MissionListPanelController>() is { isVisible: true };
            achievements |= scenes.FindComponent<AchievementListController>() is { isVisible: true };
            details |= scenes.FindComponent<AchievementDetailsController>() is not null;
            levelUp |= levelUpPopup.SceneObject.ActiveInHierarchy;
            // The null check limits this to the first frame in which the league list is visible,
            // so later spending cannot change the captured balances.
            if (atLeagues is null && scenes.FindComponent<LeagueInformationController>() is { isVisible: true })
            {
                // Every popup of the claims has closed before the scripted player moves on.
                Assert.Null(scenes.FindComponent<AchievementDetailsController>());
                Assert.False(levelUpPopup.SceneObject.ActiveInHierarchy);
                atLeagues = (Data.diamond, Data.mineral);
            }
            played = GamePlayManager.ins is { state: GamePlayManager.State.play };
        }
        return new Seen(missions, achievements, details, levelUp, atLeagues, played);
    }

    [Fact]
    public void A_claimable_mission_and_achievement_are_claimed_their_popups_closed_and_the_run_still_starts()
    {
        var user = Data.userData;
        int level = user.level;
        var mission = Data.missionData.missions![0];
        mission.currentValue = mission.valueTarget;
        // Exactly one level's worth of experience, so one level-up popup stands in the way.
        mission.rewards =
        [
            new Zarv_RewardDetail(Zarv_IItemInfo.NameOfItem.Diamond, MissionDiamonds),
            new Zarv_RewardDetail(Zarv_IItemInfo.NameOfItem.Exp, (int)MathF.Ceiling(user.maxExp - user.exp)),
        ];
        var achievement = CompleteAnAchievement();
        var paid = achievement.myInfo!.listRewards;
        // Read before Play, since the expected totals are these balances plus what the claims pay.
        int diamond = Data.diamond, mineral = Data.mineral;

        var seen = Play();

        Assert.True(mission.isReceived && achievement.isReceived);
        // Exactly one event of each kind: a claim made twice would raise a count even if the
        // screens looked right.
        Assert.Equal((1, 1, 1), (_home.Game.CountEvent(MissionListController.MissionCompleteEvent),
            _home.Game.CountEvent(AchievementDetailsController.UnlockEvent), _home.Game.CountEvent(HomeScreenController.LevelUpEvent)));
        Assert.Equal(level + 1, user.level);
        // AtLeagues stays null when the league list never appears, so this comparison also fails
        // if the player got stuck before it.
        Assert.Equal((diamond + MissionDiamonds + Sum(paid, Zarv_IItemInfo.NameOfItem.Diamond), mineral + Sum(paid, Zarv_IItemInfo.NameOfItem.Mineral)),
            seen.AtLeagues);
        Assert.True(seen.Missions && seen.Achievements, "a claim screen was not opened");
        Assert.True(seen.Details && seen.LevelUp, "a popup did not show");
        Assert.True(seen.Played, "no run");
    }

    [Fact]
    public void With_only_received_claims_nothing_is_opened_and_the_run_still_starts()
    {
        var mission = Data.missionData.missions![0];
        mission.currentValue = mission.valueTarget;
        // The mission has reached its target, so the received flag alone keeps it from being
        // claimable; the achievement is prepared the same way.
        mission.isReceived = true;
        CompleteAnAchievement().isReceived = true;
        int diamond = Data.diamond, mineral = Data.mineral;

        var seen = Play();

        Assert.Equal((false, false, false), (seen.Missions, seen.Achievements, seen.Details));
        // Unchanged balances at the league list show that nothing was paid on the way there.
        Assert.Equal((diamond, mineral), seen.AtLeagues);
        Assert.Equal((0, 0), (_home.Game.CountEvent(MissionListController.MissionCompleteEvent),
            _home.Game.CountEvent(AchievementDetailsController.UnlockEvent)));
        Assert.True(seen.Played, "no run");
    }
}
