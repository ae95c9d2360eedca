namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the screen manager where a test bench places the run without the play screen.</summary>
public sealed class ScreenManagerStandIn : IScreenManager
{
    public enum Call { ShowWhenTutorial, ShowAfterTutorialFinish, HideBossProgressBar, ShowGameOver }

    public StandInRecord<Call> record { get; } = new("Screen manager");

    public void ShowWhenTutorial() => record.Add(Call.ShowWhenTutorial);

    public void ShowAfterTutorialFinish() => record.Add(Call.ShowAfterTutorialFinish);

    public void HideBossProgressBar() => record.Add(Call.HideBossProgressBar);

    public void ShowGameOver(bool isWin) => record.Add(Call.ShowGameOver);
}
