namespace LaneShooter.Engine.UI;

/// <summary>Receives every move of a drag.</summary>
public interface IDragHandler { void OnDrag(PointerEventData data); }
