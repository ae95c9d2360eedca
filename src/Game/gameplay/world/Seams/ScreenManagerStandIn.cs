namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the screen manager until the play screen's panels exist.</summary>
public sealed class ScreenManagerStandIn : IScreenManager
{
    public enum Call { ShowWhenTutorial, ShowAfterTutorialFinish }

    public StandInRecord<Call> record { get; } = new("Screen manager");

    public void ShowWhenTutorial() => record.Add(Call.ShowWhenTutorial);

    public void ShowAfterTutorialFinish() => record.Add(Call.ShowAfterTutorialFinish);
}
