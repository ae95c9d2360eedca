namespace LaneShooter.Engine.UI;

/// <summary>Told at the press that a drag may follow; may turn off the drag threshold.</summary>
public interface IInitializePotentialDragHandler { void OnInitializePotentialDrag(PointerEventData data); }
