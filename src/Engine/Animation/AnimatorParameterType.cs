namespace LaneShooter.Engine.Animation;

/// <summary>Kinds of animator parameters; a trigger is a bool that a transition clears when it uses it.</summary>
public enum AnimatorParameterType { Trigger, Bool, Int, Float }
