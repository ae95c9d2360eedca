namespace LaneShooter.Game.Home.Overlay;

/// <summary>The overlay's centre, over the ship: it makes way for every stacked panel.</summary>
public sealed class PanelContent : BasePanel;
