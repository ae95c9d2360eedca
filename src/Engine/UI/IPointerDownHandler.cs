namespace LaneShooter.Engine.UI;

/// <summary>Receives the press of the pointer on this object or a child that does not take it.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEventData data); }
