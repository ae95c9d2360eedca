using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>The pointer as the interface sees it during one press: where it is, where it went down, and who took the press and the drag.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }
    /// <summary>Screen pixels, origin top-left.</summary>
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the previous frame, in pixels (y down, like the screen).</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The top-most raycast target under the pointer at the moment of the event.</summary>
    public SceneObject? PointerEnter { get; internal set; }
    /// <summary>What the press hit, before bubbling.</summary>
    public SceneObject? RawPointerPress { get; internal set; }
    /// <summary>The object that took the pointer-down (or would take the click).</summary>
    public SceneObject? PointerPress { get; internal set; }
    /// <summary>The object that would take the click, found when the pointer went down.</summary>
    public SceneObject? PointerClick { get; internal set; }
    /// <summary>The object that takes the drag of this press.</summary>
    public SceneObject? PointerDrag { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>Wheel movement this frame: positive y is the wheel turned away from the player (towards the top of a list).</summary>
    public Vector2 ScrollDelta { get; internal set; }
    /// <summary>A handler clears this in its potential-drag hook to start dragging without the threshold (a slider).</summary>
    public bool UseDragThreshold { get; set; } = true;
    public bool EligibleForClick { get; internal set; }
    /// <summary>Game time of the press, in seconds.</summary>
    public double PressTime { get; internal set; }
    public bool Used { get; private set; }

    /// <summary>Marks the event as handled.</summary>
    public void Use() => Used = true;

    internal void ResetUsed() => Used = false;
}
