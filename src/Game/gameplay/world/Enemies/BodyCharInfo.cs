using System.Numerics;

namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>An enemy's body box: x and z decide whether it is in the play rectangle, the whole size scales its burn effect.</summary>
public sealed class BodyCharInfo
{
    public Vector3 sizeOnCamera = Vector3.One;
    public Vector3 centerPos = Vector3.Zero;
}
