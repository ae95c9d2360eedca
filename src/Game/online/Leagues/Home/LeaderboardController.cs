/*
 * Runs the home screen around the league board: it asks the server for the board, fills the list,
 * scrolls to the player and keeps the weekly count-down in the top league. PanelWillAppear starts
 * the request and then a routine that waits for isLoadingLeaderboard to drop, draws the outcome
 * through ShowBoard and, after any offline popup, shows the rank and league-result popups. OnBoard
 * stores the answer in leaderboard, which ShowBoard, OnChange and DoScrollToPlayer read. The
 * loading flag both blocks a second request and releases the waiting routine, so every way out of
 * a request has to clear it.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.StepTutorial;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.Leagues.Board;
using LaneShooter.Game.Online.Leagues.Prizes;
using LaneShooter.Game.Online.Leagues.Stages;
using LaneShooter.Game.Online.WebService;
using LaneShooter.Game.UI.Framework.Lists;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Online.Leagues.Home;

/// <summary>
/// The league screen at the root of the older home: the league and its boss (or the week's count-down in the top
/// league), the planet strip, the weekly board with the player in view, the energy and Play, and the popups that
/// greet each appearance.
/// </summary>
public sealed partial class LeaderboardController : PanelController, IStepTutorialHomePanel
{
    public const string TemplateName = "LeagueHomePanel";
    // The home loop the synthesiser makes.
    public const string MusicHome = GameAudioClips.MusicHome;

    public SceneObject? panelLeaderboard, panelNoInternet, panelUpdateApp, templatePanelCharacter;
    public ScrollViewOptimizer? scrollRectOptimizer;
    public Text? textLeague, textBossName, textTime;
    public SceneObject? panelBoss, panelLegend;
    public Image? imgBoss;
    public Panel_StageList? panelStageList;

    public bool isFirstAppear = true;

    /// <summary>
    /// Null until OnBoard accepts an answer. Once set, LoadLeaderBoard returns without asking
    /// again.
    /// </summary>
    public WSLeaderBoardResponse? leaderboard { get; private set; }
    public WSLastWeekResultResponse? lastWeekResult { get; private set; }
    /// <summary>
    /// Stays at the default date until StartWeek sets it, which ShowBoard reads as a week already
    /// over.
    /// </summary>
    public DateTime weeklyLeaderboardEndDate { get; private set; }
    /// <summary>
    /// Marks the attempt, not its success: it is set before LoadWeeklyResult, which may return
    /// without sending anything.
    /// </summary>
    public bool didLoadWeeklyResult { get; private set; }
    public bool isShowingOfflinePopup { get; private set; }
    public bool isShowingOnlinePopup { get; private set; }
    public bool isLoadingLeaderboard { get; private set; }
    public bool isLoadingWeeklyResult { get; private set; }

    private readonly WaitForSecondsRealtime _second = new(1f);
    private Routine? _weekCountDown;
    /// <summary>
    /// Starts at a value no real count-down reaches, so the first pass of RoutineUpdateTime writes
    /// the text.
    /// </summary>
    private int _shownSecond = int.MinValue;

    RectTransform? IStepTutorialHomePanel.buttonPlay => buttonPlay?.Transform as RectTransform;
    RectTransform? IStepTutorialHomePanel.buttonShip => buttonShip?.Transform as RectTransform;

    /// <summary>
    /// Without a DataManager the comparison is with null, so this is false and the boss panel is
    /// shown.
    /// </summary>
    private static bool InLegends => DataManager.Instance?.currentLeague == League.LeagueType.Legends;

    protected override void Start()
    {
        base.Start();
        AudioManager.PlayMusic(MusicHome);
    }

    protected override void Update()
    {
        base.Update();
        TickEnergyCountDown();
    }

    /// <summary>
    /// Sets up the whole screen for this appearance, unless a claimable main mission sends the
    /// player to the missions first. In that case nothing below the early return runs, and the
    /// board is asked for on a later appearance.
    /// </summary>
    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        bool tutorialDone = DataManager.Instance?.tutorialStage == TutorialStage.None;
        if (buttonMission is not null) buttonMission.Interactable = tutorialDone;
        // A first claimable main mission comes before the league: the rest waits for the way back. Not while the
        // home tutorial runs: it waits for this panel on top, and its mask would hold the player on the missions.
        if (isFirstAppear && tutorialDone && ClaimableMainMission())
        {
            // Cleared before the missions open, so that coming back goes on to the league instead
            // of diverting again.
            isFirstAppear = false;
            OnClickButtonMission();
            return;
        }
        StartCountDownEnergyGainTime();
        panelStageList?.Show();
        ShowLeague();
        LoadLeaderBoard();
        if (!didLoadWeeklyResult)
        {
            didLoadWeeklyResult = true;
            LoadWeeklyResult();
        }
        // The second routine holds its own popups back while isShowingOfflinePopup is set, so the
        // offline one is started ahead of it.
        StartRoutine(ShowOfflinePopUp());
        StartRoutine(WaitForLeaderboardAndRefreshUI());
    }

    /// <summary>
    /// True while the missions created so far do not exceed the main ones and one of the current
    /// missions can be claimed. With 5 main missions a count of 5 still passes and 6 does not;
    /// missing mission information counts as 0.
    /// </summary>
    private static bool ClaimableMainMission()
    {
        if (DataManager.Instance is not { } data) return false;
        int main = Core.GameInformation.Zarv_GameInfomation.Current.missionInfo?.mainMissions?.Count ?? 0;
        return data.missionData.numberOfCreatedMission <= main && AnyMissionClaimable(data);
    }

    /// <summary>
    /// A mission is claimable when its value has reached the target, equality included, and its
    /// reward has not been received. A null list counts as empty.
    /// </summary>
    private static bool AnyMissionClaimable(DataManager data)
    {
        foreach (var mission in data.missionData.missions ?? [])
            if (!mission.isReceived && mission.currentValue >= mission.valueTarget) return true;
        return false;
    }

    public override void PanelDidAppear()
    {
        base.PanelDidAppear();
        CheckBadges();
    }

    /// <summary>
    /// Fills the header from the player's league. An unknown league logs a warning and leaves the
    /// names empty, so texts of an earlier league do not linger.
    /// </summary>
    private void ShowLeague()
    {
        var league = DataManager.Instance is { } data ? LeagueList.Find(data.currentLeague) : null;
        if (league is null) Host.Log.Warning($"No league \"{DataManager.Instance?.currentLeague}\" in the game information.");
        if (textLeague is not null) textLeague.Value = (league?.leagueName ?? "").ToUpperInvariant();
        if (textTime is not null) textTime.Value = "";
        LeagueIcons.Show(imgBoss, league?.bossIcon);
        if (textBossName is not null) textBossName.Value = (league?.bossName ?? "").ToUpperInvariant();
        panelBoss?.SetActive(!InLegends);
        panelLegend?.SetActive(InLegends);
    }

    /// <summary>
    /// Sends one request at a time, and none once a board is held or while the network is
    /// unreachable. A skipped request leaves the flag down, so the waiting routine goes straight on
    /// to ShowBoard.
    /// </summary>
    public void LoadLeaderBoard()
    {
        var data = DataManager.Instance;
        if (leaderboard is not null || isLoadingLeaderboard || data is null || !Host.Net.IsReachable) return;
        // Raised before the call: if the answer came during the call and the flag were raised
        // afterwards, it would stay up and the waiting routine would never end.
        isLoadingLeaderboard = true;
        try
        {
            WebserviceHelper.Instance.LoadLeaderboard(DeviceIdentity.Provider(), data.userData.socialId, data.currentLeague, OnBoard);
        }
        catch (Exception e)
        {
            Host.Log.Warning("The league board could not be asked for: " + e.Message);
            isLoadingLeaderboard = false;
        }
    }

    /// <summary>
    /// Takes the board's answer. A failed or empty one leaves leaderboard null, which ShowBoard
    /// turns into the no-internet notice; the finally block drops the flag even when building the
    /// board throws.
    /// </summary>
    private void OnBoard(bool ok, WSError? error, WSLeaderBoardResponse? response)
    {
        try
        {
            var data = DataManager.Instance;
            if (!ok || response is null || data is null) return;
            // Runs before the score is read from the response, because a new week sets highScore
            // to 0 and would otherwise wipe the server's value. A cached answer does not move the
            // week's end.
            if (!response.isLoadedFromCache && InLegends) StartWeek(response, data);
            var own = data.GenerateLeaderboardItem();
            if (InLegends) own.score = 0;
            var above = LeagueBoard.Build(response, own);
            // Only the server's line of the player says what its best is; a generated one does not.
            if (LeagueBoard.Own(response) is { } me && !ReferenceEquals(me, own)) data.highScore = me.score;
            TempDataManager.Instance.listPlayerNeedToPass = above;
            leaderboard = response;
        }
        finally
        {
            isLoadingLeaderboard = false;
        }
    }

    /// <summary>
    /// Works out when the week ends from the server's time and the local offset, and clears the
    /// weekly records when that end differs from the stored one. Without a usable end both dates
    /// stay as they were.
    /// </summary>
    private void StartWeek(WSLeaderBoardResponse response, DataManager data)
    {
        var now = PlayerDataClock.SteadyNow();
        if (LeagueWeek.EndOfWeek(response.serverTime, now, TimeZoneInfo.Local.GetUtcOffset(now)) is not { } end) return;
        weeklyLeaderboardEndDate = end;
        // Same week as stored: the best score, team and rank must survive a reload of the board.
        if (end == data.weeklyLeaderboardEndDate) return;
        data.highScore = 0;
        data.cachedBestTeam = null;
        data.lastLeagueRank = -1;
        data.weeklyLeaderboardEndDate = end;
    }

    /// <summary>
    /// Asks for last week's result, in the top league alone and until one has arrived. The flag
    /// drops on a failed answer too, so a later call can try again.
    /// </summary>
    public void LoadWeeklyResult()
    {
        var data = DataManager.Instance;
        if (lastWeekResult is not null || isLoadingWeeklyResult || data is null || !Host.Net.IsReachable || !InLegends) return;
        isLoadingWeeklyResult = true;
        try
        {
            WebserviceHelper.Instance.LoadReward(DeviceIdentity.Provider(), data.userData.socialId, data.leaderboardRewardVersion, (ok, _, result) =>
            {
                if (ok && result is not null) lastWeekResult = result;
                isLoadingWeeklyResult = false;
            });
        }
        catch (Exception e)
        {
            Host.Log.Warning("Last week's result could not be asked for: " + e.Message);
            isLoadingWeeklyResult = false;
        }
    }

    private IEnumerator WaitForLeaderboardAndRefreshUI()
    {
        while (isLoadingLeaderboard) yield return null;
        ShowBoard();
        while (isShowingOfflinePopup) yield return null;
        // The pattern also matches null, so missing player data ends the routine here just as a
        // running tutorial does.
        if (DataManager.Instance?.tutorialStage is not TutorialStage.None) yield break;
        isShowingOnlinePopup = true;
        // The finally block lowers the popup flag even if one of the popup routines throws.
        try
        {
            if (DoCheckForPlayerRank() is { } rank) yield return rank;
            yield return DoCheckForLeagueResult();
        }
        finally
        {
            isShowingOnlinePopup = false;
        }
    }

    /// <summary>
    /// Shows exactly one of three panels: the no-internet notice without a board, the update notice
    /// when the response reports a new version, otherwise the list.
    /// </summary>
    private void ShowBoard()
    {
        if (leaderboard is null)
        {
            panelNoInternet?.SetActive(true);
            panelLeaderboard?.SetActive(false);
            panelUpdateApp?.SetActive(false);
            return;
        }
        panelNoInternet?.SetActive(false);
        panelLeaderboard?.SetActive(!leaderboard.hasNewVersion);
        panelUpdateApp?.SetActive(leaderboard.hasNewVersion);
        if (leaderboard.hasNewVersion) return;
        if (scrollRectOptimizer is not null)
        {
            // ShowBoard runs on later appearances too; a second listener would fill each row
            // twice.
            if (scrollRectOptimizer.onChange.ListenerCount == 0) scrollRectOptimizer.onChange.AddListener(OnChange);
            scrollRectOptimizer.SetData(0);
            scrollRectOptimizer.SetData(leaderboard.leaderboards?.Count ?? 0);
            scrollRectOptimizer.BeginUpdate(-1);
        }
        DoScrollToPlayer();
        templatePanelCharacter?.SetActive(false);
        if (!InLegends) return;
        if (weeklyLeaderboardEndDate <= PlayerDataClock.SteadyNow())
        {
            if (textTime is not null) textTime.Value = LeagueWeek.ProcessingPrizes;
        }
        else if (_weekCountDown is null) _weekCountDown = StartRoutine(RoutineUpdateTime());
    }

    /// <summary>
    /// Fills a list row with the entry at its index. The bounds are checked because the list keeps
    /// its own count, which may not match the current entries.
    /// </summary>
    public void OnChange(SceneObject item, int index)
    {
        var entries = leaderboard?.leaderboards;
        if (entries is null || index < 0 || index >= entries.Count) return;
        item.GetComponent<LeaderboardItemController>()?.SetData(entries[index]);
    }

    /// <summary>
    /// Brings the player's row into view. The target is the middle of the row in row units, so
    /// index 3 gives 3.5; a player missing from the board gives 0, the top of the list.
    /// </summary>
    public void DoScrollToPlayer()
    {
        if (scrollRectOptimizer?.ScrollRect is not { } scroll) return;
        int i = LeagueBoard.OwnIndex(leaderboard);
        float a = i < 0 ? 0f : i + 0.5f;
        float view = scrollRectOptimizer.Transform is RectTransform r ? r.GetHeight() : 0f;
        scroll.VerticalNormalizedPosition = LeagueScroll.ToPlayer(a, view, scrollRectOptimizer.height,
            leaderboard?.leaderboards?.Count ?? 0, scrollRectOptimizer.listSize);
    }

    // Once a second; the text is written only when the second changes.
    private IEnumerator RoutineUpdateTime()
    {
        while (true)
        {
            var remaining = weeklyLeaderboardEndDate - PlayerDataClock.SteadyNow();
            // Floor rather than a cast keeps the steps even around zero: 0.4 seconds gives 0 and
            // -0.4 gives -1, where a cast would give 0 for both.
            int second = (int)Math.Floor(remaining.TotalSeconds);
            if (second != _shownSecond && textTime is not null)
            {
                _shownSecond = second;
                textTime.Value = LeagueWeek.CountDown(remaining);
            }
            if (remaining <= TimeSpan.Zero) LoadLeaderBoard();
            yield return _second;
        }
    }
}
