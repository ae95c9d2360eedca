using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World.ScrollingBackground;

/// <summary>One tile of the lane's ground; the strip lays tiles end to end along world z.</summary>
public sealed class Background : Behaviour
{
    /// <summary>The tile's length along z in its own units.</summary>
    public float height = 20f;

    /// <summary>The tile's world length: its height times its local z scale.</summary>
    public float Length => height * Transform.LocalScale.Z;
}
