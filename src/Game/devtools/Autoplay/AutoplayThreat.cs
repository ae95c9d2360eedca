using System.Numerics;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>Something the scripted player keeps the ship away from: where its centre is and how wide it stands.</summary>
public readonly record struct AutoplayThreat(Vector3 Position, float HalfWidth);
