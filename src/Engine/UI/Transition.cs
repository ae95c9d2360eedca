namespace LaneShooter.Engine.UI;

/// <summary>How an element shows its state: not at all, or by tinting its target graphic.</summary>
public enum Transition { None, ColorTint }
