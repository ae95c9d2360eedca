namespace LaneShooter.Engine.UI;

/// <summary>The visual state of a button-like element.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Disabled }
