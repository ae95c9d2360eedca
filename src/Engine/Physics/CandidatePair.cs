namespace LaneShooter.Engine.Physics;

/// <summary>Two colliders whose world boxes overlap, waiting for the narrow phase.</summary>
internal readonly record struct CandidatePair(Collider A, Collider B);
