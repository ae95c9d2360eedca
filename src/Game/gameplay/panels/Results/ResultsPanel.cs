/*
 * Passes the results popup's install, show and visibility calls straight on to the static
 * ResultsManager and holds no state itself.
 */
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.Panels.Results;

/// <summary>The run's door to the results popup.</summary>
public sealed class ResultsPanel : IResultsPanel
{
    public void Install() => ResultsManager.DoInstall();

    public void DoShowWithParent(ResultsInfo results) => ResultsManager.DoShowWithParent(results);

    public bool IsShowing => ResultsManager.isShowing;
}
