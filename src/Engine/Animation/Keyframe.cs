using System.Numerics;

namespace LaneShooter.Engine.Animation;

/// <summary>A value of a track at a time in seconds; vectors use x, y, z, colours r, g, b, a, numbers x.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value);
