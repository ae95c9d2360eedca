namespace LaneShooter.Engine.Routines;

/// <summary>The points of a frame at which waiting routines are resumed.</summary>
public enum RoutinePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}
