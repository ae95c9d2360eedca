using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Banks the object in proportion to how far its target stands from the lane's centre line.</summary>
public sealed class AutoZRotationBaseOnTargetMovement : Behaviour
{
    public Transform? target;

    protected override void Update()
    {
        if (target is null || !target.IsAlive) return;
        float x = target.Position.X;
        float angle = x == 0f ? 0f : x * -5f / 5f;
        BankAngle.EaseToward(Transform, angle);
    }
}
