namespace LaneShooter.Engine.UI;

/// <summary>Whether an image shows whole or cut by its fill amount.</summary>
public enum ImageType { Simple, Filled }
