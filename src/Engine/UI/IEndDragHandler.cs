namespace LaneShooter.Engine.UI;

/// <summary>Told when a drag ends with the release.</summary>
public interface IEndDragHandler { void OnEndDrag(PointerEventData data); }
