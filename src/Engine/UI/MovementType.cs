namespace LaneShooter.Engine.UI;

/// <summary>What a scroll view does at the ends of its content: nothing, spring back, or stop hard.</summary>
public enum MovementType { Unrestricted, Elastic, Clamped }
