using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>
/// Keeps the play screen's canvas hidden until a run has begun, so the counters and the pause button never show
/// over the loading screen's fade or before the home overlay has come up.
/// </summary>
public sealed class HudShowsInRun : Behaviour
{
    public Canvas? canvas;

    protected override void Start() => Apply();

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        bool inRun = GamePlayManager.ins is { state: not GamePlayManager.State.none };
        if (canvas is not null && canvas.Enabled != inRun) canvas.Enabled = inRun;
    }
}
