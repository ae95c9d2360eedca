namespace LaneShooter.Game.UI.Theme;

/// <summary>What a button is for, which picks its colour.</summary>
public enum ButtonStyle { Primary, Positive, Danger, Neutral }
