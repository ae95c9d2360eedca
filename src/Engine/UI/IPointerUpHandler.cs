namespace LaneShooter.Engine.UI;

/// <summary>Receives the release of a press this object took.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEventData data); }
