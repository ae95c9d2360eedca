using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>
/// Keeps the play screen's canvas hidden until a run has begun, so the counters and the pause button never show
/// over the loading screen's fade or before the home overlay has come up; and hidden again once the run's results
/// have come up, so its buttons do not show through the results and the screens opened from them.
/// </summary>
public sealed class HudShowsInRun : Behaviour
{
    public Canvas? canvas;
    private bool _resultsCameUp;

    protected override void Start() => Apply();

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        var state = GamePlayManager.ins?.state ?? GamePlayManager.State.none;
        if (state != GamePlayManager.State.end) _resultsCameUp = false;
        else if (GamePlaySeams.Current.ResultsPanel.IsShowing) _resultsCameUp = true;
        bool inRun = state != GamePlayManager.State.none && !_resultsCameUp;
        if (canvas is not null && canvas.Enabled != inRun) canvas.Enabled = inRun;
    }
}
