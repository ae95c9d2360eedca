namespace LaneShooter.Game.Home.Overlay;

/// <summary>Where the results of a finished run are placed.</summary>
public sealed class PanelGameOver : BasePanel;
