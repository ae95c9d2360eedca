namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>
/// Stands in for the pause panel until it exists: with no panel on screen, pausing still does to the run what the
/// panel would: time stops and the state is pause, and resuming gives both back.
/// </summary>
public sealed class PausePanelStandIn : IPausePanel
{
    public enum Call { Show, ResumeToPlay }

    private float _timeScaleBeforePause = 1f;

    public StandInRecord<Call> record { get; } = new("Pause panel");

    public bool IsShowing { get; private set; }

    public void Show()
    {
        record.Add(Call.Show);
        IsShowing = true;
        if (GamePlayManager.ins is not { } run) return;
        var time = run.Host.Time;
        _timeScaleBeforePause = time.TimeScale > 0f ? time.TimeScale : 1f;
        time.TimeScale = 0f;
        run.state = GamePlayManager.State.pause;
        run.pressBtnBack = false;
    }

    public void ResumeToPlay()
    {
        record.Add(Call.ResumeToPlay);
        IsShowing = false;
        if (GamePlayManager.ins is not { } run) return;
        run.Host.Time.TimeScale = _timeScaleBeforePause;
        run.state = GamePlayManager.State.play;
        run.pressBtnBack = false;
    }
}
