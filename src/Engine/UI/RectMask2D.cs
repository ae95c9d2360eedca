using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>Clips the children to this rectangle without needing a graphic.</summary>
public sealed class RectMask2D : Behaviour { }
