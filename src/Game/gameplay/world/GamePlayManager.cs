using LaneShooter.Engine;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.World;

/// <summary>The coordinator of one run in the "GamePlay" scene; one per load of the scene.</summary>
public sealed partial class GamePlayManager : SceneSingleton<GamePlayManager>
{
    public enum State { none = 0, play = 1, pause = 2, end = 3 }

    public enum StatusEndGame { win = 0, lose = 1 }

    private Action<PcPlayerControler>? _onShipFirstDrag;

    /// <summary>The current manager; null outside the "GamePlay" scene or once it is gone.</summary>
    public static GamePlayManager? ins => LiveInstance;

    public static GamePlayManager? GetInstance() => ins;

    public State state { get; set; } = State.none;

    /// <summary>A back press is being handled (the revive panel holds it while open).</summary>
    public bool pressBtnBack { get; set; }

    /// <summary>Opens the pause panel (the run's pause manager); the run sets it.</summary>
    public Action? showPausePanel { get; set; }

    protected override void OnAwake()
    {
        state = State.none;
        EnsureApplicationStarted();
        showPausePanel = ShowPausePanel;
        PcPlayerRunLinks.firstDrag += _onShipFirstDrag = OnShipFirstDrag;
        ListenForShipDeath();
        InitRun();
    }

    protected override void Start() => StartRun();

    protected override void Update()
    {
        AndroidOnBackClicked();
        WatchFirstDrag();
    }

    protected override void OnDestroyed()
    {
        RemoveLeaderboardListener();
        PcPlayerRunLinks.firstDrag -= _onShipFirstDrag;
        StopListeningForShipDeath();
    }
}
