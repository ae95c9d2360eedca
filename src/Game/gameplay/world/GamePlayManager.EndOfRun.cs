using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Hud.Consumables;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Bosses.Result;
using LaneShooter.Game.Gameplay.World.EndOfRun;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.World;

// From the ship's death to the results: the stopped world, the one revive offer, and the end of the run.
public sealed partial class GamePlayManager
{
    public const float LoseDelaySeconds = 0.5f;
    public const string RemoteAdsOnGiveUp = "ads_fs_show_on_giveup";

    private readonly DeathSnapshot _death = new();
    private Action<PcPlayerControler, bool>? _onPcDied;
    private Action? _onReviveSuccess;
    private Action? _onReviveFailed;
    private Routine? actionEndGame;

    /// <summary>The run's end routine, while one runs or ran.</summary>
    public bool HasEndRoutine => actionEndGame is not null;

    // From the revive offer to the end of its count-down no pause may open: the pause's resume would take over the
    // shared count-down and the revive would never come.
    private bool _reviveUnderway;

    private void ListenForShipDeath()
    {
        PcPlayerRunLinks.pcDied += _onPcDied ??= OnShipDied;
    }

    /// <summary>
    /// Whether the pause panel may open when the application goes to the background during play: the run takes a
    /// pause, and neither the gameplay tutorial nor the boss-result popup is on screen.
    /// </summary>
    public bool CanShowPausePanel() => CanTakePause() && !Seams.Tutorial.IsShowing && !BossResultManager.isShowing;

    // The run's own guards, which the back key and the pause button obey too. Not during the revive, nor while the
    // final-dash question holds the game still: its time-out restores the time scale under the pause.
    private bool CanTakePause() =>
        !_reviveUnderway && ConsumableItemManager.ins is not { IsAskingForUsingFinalDash: true } && !Seams.PausePanel.IsShowing && !Seams.ResultsPanel.IsShowing && Ship is { state: not PcPlayerControler.State.die };

    private void StopListeningForShipDeath() => PcPlayerRunLinks.pcDied -= _onPcDied;

    private void OnShipDied(PcPlayerControler ship, bool byMeteor) => OnPCDie();

    /// <summary>The ship's death: the world stops, and the run ends or offers its one revive.</summary>
    public void OnPCDie()
    {
        var wave = waveManagerInfo;
        _death.Take(wave?.speedScaleOfWave ?? 1f, Ship);
        if (wave is not null) wave.speedScaleOfWave = 0f;
        BroadcastSlowSpeedWave();
        WaveManager.Instance?.Pause();
        // During the gameplay tutorial every death is revived, for free, through the tutorial's own panel.
        if (Seams.Tutorial.IsShowing)
        {
            App.enableShowPausePanel = false;
            _reviveUnderway = true;
            Seams.Tutorial.ShowPanelRevive(_onReviveSuccess ??= Revive);
            return;
        }
        if (!canShowRevive || reviveCount > 0 || HomeHUDController?.PanelRevive is not { } panel)
        {
            SetUpEndGame(StatusEndGame.lose, LoseDelaySeconds);
            return;
        }
        // Leaving the application must not open the pause panel over the offer.
        App.enableShowPausePanel = false;
        _reviveUnderway = true;
        panel.Offer(_onReviveSuccess ??= Revive, _onReviveFailed ??= OnReviveDeclined);
    }

    // The offer was declined or ran out: pausing is allowed again, and the run is lost.
    private void OnReviveDeclined()
    {
        App.enableShowPausePanel = true;
        _reviveUnderway = false;
        SetUpEndGame(StatusEndGame.lose, LoseDelaySeconds);
    }

    /// <summary>Ends the run as won or lost; the results come after <paramref name="timeDelayFirst"/> seconds of game time.</summary>
    public void SetUpEndGame(StatusEndGame statusEndGame, float timeDelayFirst)
    {
        WaveManager.Instance?.Stop();
        if (QFAdsHelper.Instance is { } ads) ads.countGameplayed += 1;
        if (DataManager.Instance is { } data) data.CountGamePlay += 1;
        state = State.end;
        if (actionEndGame is not null) StopRoutine(actionEndGame);
        actionEndGame = StartRoutine(DoActionEndGameForStoryMode(statusEndGame, timeDelayFirst));
        CountBossBand();
    }

    // Only the highest band the run's boss level reaches counts, won or lost.
    private void CountBossBand()
    {
        int h = stageInfo?.GetHpLevelOfEnemy(WaveIndexInStage()) ?? 0;
        var data = DataManager.Instance;
        var inRun = GetValueCheckAchievementStatisticInGame();
        if (h >= 300)
        {
            if (data is not null)
            {
                data.gameStatisticData.totalTimeKillBossLvMoreThan300 += 1;
                data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.KillBossLvMoreThan300, 1);
            }
            inRun.countTimeKillBossLvMoreThan300 += 1;
        }
        else if (h >= 200)
        {
            if (data is not null)
            {
                data.gameStatisticData.totalTimeKillBossLvMoreThan200 += 1;
                data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.KillBossLvMoreThan200, 1);
            }
            inRun.countTimeKillBossLvMoreThan200 += 1;
        }
        else if (h >= 100)
        {
            if (data is not null)
            {
                data.gameStatisticData.totalTimeKillBossLvMoreThan100 += 1;
                data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.KillBossLvMoreThan100, 1);
            }
            inRun.countTimeKillBossLvMoreThan100 += 1;
        }
    }

    /// <summary>The end routine: the run's writes, the achievements of the run, maybe an interstitial, then the game over.</summary>
    public IEnumerator DoActionEndGameForStoryMode(StatusEndGame statusEndGame, float timeDelayFirst)
    {
        yield return Yielders.Get(timeDelayFirst);
        Host.Log.Info(">>>> EndGame Story Mode");
        SetDataInEndGame();
        AddDataInEndGame();
        UpdatePlayerInfo();
        yield return Yielders.EndOfFrame;
        var completed = DataManager.Instance?.achievementData.listAchievementCompletedInGamePlay;
        while (completed is { Count: > 0 })
        {
            bool closed = false;
            Seams.AchievementPopups.Show(completed[0], () => closed = true);
            while (!closed) yield return null;
            completed.RemoveAt(0);
        }
        bool win = statusEndGame == StatusEndGame.win;
        if ((win || AdsOnGiveUp() > 0) && PlayerDataHelper.canShowInstertitial()) QFAdsHelper.Instance?.ShowInterstitial();
        Seams.ScreenManager.ShowGameOver(win);
    }

    // A value that is not a whole number counts as its built-in default, so a loss may still show the ad.
    private static int AdsOnGiveUp() =>
        int.TryParse(GetRemoteConfigValue(RemoteAdsOnGiveUp), System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out int v) ? v : 1;

    /// <summary>The run's experience goes to each occupied pet slot, and the pets' gold bonus raises the run's gold.</summary>
    public void SetDataInEndGame()
    {
        var c = collectionInfo;
        c.exp = c.basicExp;
        var pets = DataManager.Instance?.petData;
        if (pets?.currentPetOnLeftDetail is not null) c.leftDroneTotalExp = c.exp;
        if (pets?.currentPetOnRightDetail is not null) c.rightDroneTotalExp = c.exp;
        c.AddGold((long)(c.mineral * c.percentGoldBonus));
    }

    /// <summary>The run's gold joins the saved gold (the file gets it at the next save).</summary>
    public void AddDataInEndGame()
    {
        if (DataManager.Instance is { } data) data.AddMineral(collectionInfo.mineral);
    }

    /// <summary>The header and badges of the overlay follow the player data; without the overlay the badges only go.</summary>
    public void UpdatePlayerInfo()
    {
        if (HomeHUDController is { IsAlive: true } home) home.UpdatePlayerInfo();
        else Seams.NoticeBadges.HideAllBadges();
    }

    /// <summary>The results are on screen: once per run the overlay takes its end-of-run form, where Play replays.</summary>
    public void EndGame()
    {
        Host.Log.Info("Call End Game");
        if (isEndGame) return;
        isEndGame = true;
        if (HomeHUDController is { IsAlive: true } home)
        {
            home.isEndGame = true;
            home.ShowAtEndGame();
        }
        Host.Log.Info("Gameplay manager");
        if (HomeHUDController is { IsAlive: true } overlay) overlay.DisableShopRewardedVideos();
    }
}
