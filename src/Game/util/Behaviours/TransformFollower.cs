using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Keeps the object at a fixed offset from another transform.</summary>
public sealed class TransformFollower : Behaviour
{
    public Transform? transformToFollow;
    public Vector3 offset;

    protected override void Update()
    {
        if (transformToFollow is null || !transformToFollow.IsAlive) return;
        Transform.Position = transformToFollow.Position + offset;
    }
}
