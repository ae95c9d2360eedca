namespace LaneShooter.Engine.Animation;

/// <summary>What a keyframe track moves on its target object.</summary>
public enum TrackProperty
{
    /// <summary>Local position (x, y, z).</summary>
    Position,
    /// <summary>Local scale (x, y, z).</summary>
    Scale,
    /// <summary>Local rotation as Euler degrees (x, y, z).</summary>
    Rotation,
    /// <summary>Opacity (x) through the target's alpha or colour component.</summary>
    Alpha,
    /// <summary>Colour (r, g, b, a) through the target's colour component.</summary>
    Color,
}
