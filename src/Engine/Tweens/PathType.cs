namespace LaneShooter.Engine.Tweens;

/// <summary>Shape of a path tween between its points.</summary>
public enum PathType
{
    /// <summary>Straight segments, travelled at an even pace along their length.</summary>
    Linear,
    /// <summary>A smooth Catmull-Rom curve through every point.</summary>
    CatmullRom,
}
