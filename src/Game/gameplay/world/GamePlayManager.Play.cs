using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Hud.Consumables;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Util.Behaviours;

namespace LaneShooter.Game.Gameplay.World;

// Play, the camera's move to the play pose, the first drag and the back key.
public sealed partial class GamePlayManager
{
    public const float ZoomOutSeconds = 0.5f;
    // High and wide enough that the whole lane the ship can reach, and the widest ship at its edge, stay in the 9:16 picture.
    public static readonly Vector3 PlayPosition = new(0f, 18f, -4f);
    public static readonly Vector3 PlayEulerAngles = new(52f, 0f, 0f);

    private Action? _onOverlayHidden;
    private bool _hintShowing;

    /// <summary>The Play action: back to a fresh run after the results, else into play.</summary>
    public void OnButtonPlayClicked()
    {
        if (isEndGame)
        {
            LoadGamePlayScene();
            DataManager.Save();
            return;
        }
        state = State.play;
        ConsumableItemManager.ins?.Init();
        var firstLoad = FirstLoadOfHost;
        bool fade = firstLoad.Value;
        ZoomOut(fade);
        firstLoad.Value = false;
        _onOverlayHidden ??= SetUpPlay;
        if (HomeHUDController is { IsAlive: true } home) home.HideAndDeactive(fade, _onOverlayHidden);
        else _onOverlayHidden();
    }

    /// <summary>Moves the main camera to the play pose: tweened over half a second with the effect, at once without.</summary>
    public void ZoomOut(bool isEffect)
    {
        var camera = MainCameraTransform.Find(Host);
        if (camera is null) return;
        camera.KillTweens();
        if (!isEffect)
        {
            PlaceMainCamera(PlayPosition, PlayEulerAngles);
            return;
        }
        camera.MoveTo(PlayPosition, ZoomOutSeconds);
        camera.RotateTo(PlayEulerAngles, ZoomOutSeconds);
    }

    /// <summary>The back key, checked every frame: pauses play and resumes a pause.</summary>
    public void AndroidOnBackClicked()
    {
        if (IsSceneLoading() || pressBtnBack) return;
        if (!Host.Input.BackPressed) return;
        if (state == State.pause)
        {
            pressBtnBack = true;
            ResumeToPlay();
        }
        else if (state == State.play)
        {
            pressBtnBack = true;
            ShowPausePanel();
        }
    }

    /// <summary>Starts the passed-player loop when the leaderboard arrived in time for this run.</summary>
    public void StartUserPass()
    {
        if (!canShowPassUser) return;
        StartPassOtherPlayer();
    }

    /// <summary>The leaderboard's answer: the player's rank in it, and the passed-player overlay allowed.</summary>
    public void OnLeaderboardLoaded(WSLeaderBoardResponse? response)
    {
        if (response is null || !IsAlive) return;
        canShowPassUser = true;
        var data = DataManager.instance;
        if (data is null) return;
        int rank = 0;
        var entries = response.leaderboards;
        if (entries is not null)
        {
            for (int i = 0; i < entries.Count; i++)
            {
                if (!entries[i].me) continue;
                rank = i + 1;
                break;
            }
        }
        data.lastLeagueRank = rank;
    }

    // Run once the home overlay is out of the way.
    private void SetUpPlay()
    {
        if (BackgroundManager.ins is { } background) background.isMoving = true;
        ShowTouchToStartHint();
        SetShipReadyToFly();
    }

    // What the hint's end starts: every gun, then the gameplay tutorial or the waves.
    private void OnTouchToStartHidden()
    {
        StartShotAll();
        if (DataManager.instance is { needShowGamePlayTutorial: true })
        {
            StartGamePlayTutorial();
            return;
        }
        InvokeAction(ShowBossProgressBar, 1.1f);
        StartUserPass();
        InvokeAction(SpawnWaves, 0.1f);
        ShowAfterTutorialFinish();
    }

    private void PlaceMainCamera(Vector3 position, Vector3 eulerAngles)
    {
        var camera = MainCameraTransform.Find(Host);
        if (camera is null) return;
        camera.KillTweens();
        camera.SetPositionAndRotation(position, MathUtil.FromEulerDegrees(eulerAngles));
    }
}
