/*
 * Switches the play screen's controls on and off and, when a run ends, turns the run's counters
 * into saved progress. Both tutorial calls and the game over go through one private switch, which
 * also records the state other code can read. The game over reads the line-up, the run and the
 * player data, then settles pets, high score, stage and missions in that order. The results panel
 * comes last, because its figures are read from the data those steps have just changed.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Online.Leaderboard;

namespace LaneShooter.Game.Gameplay.World.EndOfRun;

/// <summary>
/// The play screen's keeper: it hides and shows the pause button, the counters and the boss bar around the
/// tutorial, and runs the game over, which settles the run into the player data and hands the results on.
/// </summary>
public sealed class ScreenManager : SceneSingleton<ScreenManager>, IScreenManager
{
    public const string GameOverEvent = "qf_game_over";

    public SceneObject? btn_Pause;
    public SceneObject? collectInfoController;
    public SceneObject? bossInfoPanelController;

    public static ScreenManager? ins => LiveInstance;

    /// <summary>Whether the pause button and the counters are up (hidden for the tutorial and at the game over).</summary>
    public bool IsHudShown { get; private set; } = true;

    public static ScreenManager? GetInstance() => ins;

    public void ShowWhenTutorial() => SetHud(false);

    public void ShowAfterTutorialFinish() => SetHud(true);

    public void HideResultInfo() => SetHud(true);

    public void HideBossProgressBar() => bossInfoPanelController?.SetActive(false);

    /// <summary>
    /// Call it once per run: a second call would add the pets' experience and the mission counts
    /// again. The screen is cleared before the null check, so with a manager or the data missing
    /// the controls still go away, but nothing is settled and no results appear.
    /// </summary>
    public void ShowGameOver(bool isWin)
    {
        SetHud(false);
        HideBossProgressBar();
        var lineUp = PcPlayerManager.ins;
        var run = GamePlayManager.ins;
        var data = DataManager.Instance;
        if (lineUp is null || run is null || data is null) return;
        var c = run.collectionInfo;
        var info = ApplicationManager.instance.gameInfo ?? Zarv_GameInfomation.CurrentOrNull;
        // Settling writes the new level and experience into the saved pet itself; the returned
        // card only reports the change. A side without a template or a saved pet gives a null
        // card.
        var petA = Pet(lineUp.save_PetInLeftTemplate, data.petData.currentPetOnLeftDetail, c.leftDroneTotalExp, info);
        var petB = Pet(lineUp.save_PetInRightTemplate, data.petData.currentPetOnRightDetail, c.rightDroneTotalExp, info);

        long score = c.score;
        bool isNewBest = false, isRankChanged = false;
        // A score equal to the best is no new best, and the leaderboard is then left untouched.
        if (score > data.highScore)
        {
            data.highScore = GameOverRules.ClampHighScore(score);
            isNewBest = true;
            isRankChanged = GameOverRules.PlaceInLeaderboard(data, score);
        }
        int stages = run.stageInfos?.Count ?? 0;
        // The level stops at the last stage's index: with 10 stages, 8 becomes 9 and 9 stays. With
        // no stage list the limit is -1, so a level of 0 or more does not move.
        if (isWin && data.currentLevel < stages - 1) data.currentLevel += 1;
        BestScoreSubmission.Submit(data, score, GamePlaySeams.Current.ScoreSubmission);
        LogGameOver(score);
        // The run is counted first, so the mission check that follows works on totals that include
        // it.
        CollectMissionStatistic(run, data);
        data.missionData.CheckAndGenerateMissions();
        GamePlaySeams.Current.ResultsPanel.DoShowWithParent(new ResultsInfo(petA, petB,
            Text(c.travelScore), Text(c.killingScore), Text(c.mineral), Text(score), Text(data.highScore),
            isNewBest, isRankChanged, isWin));
    }

    public static string AnalyticStringForScore(long score) => GameOverRules.AnalyticStringForScore(score);

    /// <summary>The run's counters join the saved missions.</summary>
    public static void CollectMissionStatistic(GamePlayManager run, DataManager data)
    {
        var m = run.collectionInfo.missionStatistic;
        var missions = data.missionData;
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.KillMonster, m.killMonster);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.Playgame, 1);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.CollectMineral, run.collectionInfo.mineral);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.CollectMineralBox, m.coinCollected);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.KillBoss, m.killBoss);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.DestroyMeteor, m.destroyMeteor);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.CollectMagnet, m.collectMagnet);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.CollectDoubleGun, m.collectDoubleGun);
        // The counter names differ from the mission names here: the bus feeds CollectHyperDash and
        // the helicopter CollectHyperDash2.
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.CollectHyperDash, m.collectBus);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.CollectHyperDash2, m.collectHelicopter);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.CollectDoubleScore, m.collectDoubleScore);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.KillWholeRow, m.killWholeRow);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.UseFinalDash, m.useFinalDash);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.UsePowerShot, m.usePowerShot);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.UseSlow, m.useSlow);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.GainX5Bonus, m.getX5Bonus);
        // Adds at most 1 per run, so three boss kills still count once; above the Beginners league
        // it is added even with no kill.
        if (data.currentLeague > League.LeagueType.Beginners || m.killBoss > 0)
            missions.AddValueToMission(Zarv_MissionInfo.MissionType.DefeatBoss1, 1);
    }

    /// <summary>
    /// The boss bar is not part of this switch, so showing the controls again does not bring it
    /// back.
    /// </summary>
    private void SetHud(bool visible)
    {
        IsHudShown = visible;
        btn_Pause?.SetActive(visible);
        collectInfoController?.SetActive(visible);
    }

    private static PetInformation? Pet(Engine.Templates.ObjectTemplate? template, Zarv_PetDetail? pet, long runExp, Zarv_GameInfomation? info) =>
        template is null || pet is null ? null : GameOverRules.SettlePet(template, pet, runExp, info);

    /// <summary>
    /// Without a wave manager the event still goes out, with zeros and an empty stage name. Wave 7
    /// is logged as 10, and a score of exactly 1000 falls in "5k".
    /// </summary>
    private void LogGameOver(long score)
    {
        var waves = WaveManager.Instance;
        ApplicationManager.instance.LogEvent(GameOverEvent, new Dictionary<string, object>
        {
            ["score_range"] = GameOverRules.AnalyticStringForScore(score),
            ["wave_index"] = GameOverRules.WaveIndexBucket(waves?.currentWaveIndex ?? 0),
            ["wave_index_in_stage"] = waves?.waveIndexInStage ?? 0,
            ["stage_id"] = waves?.stageInfo?.name ?? "",
        });
    }

    /// <summary>
    /// The invariant culture keeps the digits and minus sign the same whatever the device's
    /// language.
    /// </summary>
    private static string Text(long n) => n.ToString(CultureInfo.InvariantCulture);
}
