namespace LaneShooter.Engine.Animation;

/// <summary>One test a transition needs to pass: a parameter compared with a threshold.</summary>
public readonly record struct AnimatorCondition(AnimatorParameter Parameter, AnimatorConditionMode Mode, float Threshold);
