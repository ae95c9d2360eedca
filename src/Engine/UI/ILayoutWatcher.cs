namespace LaneShooter.Engine.UI;

/// <summary>A layout controller that notices, once a frame, changes nobody told it about (children added, its size).</summary>
internal interface ILayoutWatcher
{
    void CheckForChanges();
}
