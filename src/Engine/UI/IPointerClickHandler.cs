namespace LaneShooter.Engine.UI;

/// <summary>Receives a press and release on the same object that did not turn into someone else's drag.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData data); }
