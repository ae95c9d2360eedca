using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.World.Cameras;

/// <summary>Slides the gameplay camera across the lane after the ship, within its own x range.</summary>
public sealed class CameraFollowPlayer : Behaviour
{
    private const float SmoothTime = 0.3f;

    public float minX = -1f;
    public float maxX = 1f;
    public Transform? target;
    public float velocity;

    protected override void LateUpdate()
    {
        if (target is not { IsAlive: true }) target = PcPlayerManager.ins?.GetCurrentControlerOfShip()?.Transform;
        if (target is null) return;
        float desired = DesiredX(target.Position.X);
        var p = Transform.Position;
        float x = SmoothDamping.Step(p.X, desired, ref velocity, SmoothTime, Host.Time.DeltaTime);
        Transform.Position = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>The camera x for a ship x: the lane's width mapped onto the range, centred on x = 0.</summary>
    public float DesiredX(float shipX)
    {
        float w = StaticObj.gamePlayRect.Width;
        if (!(w > 0f)) return (minX + maxX) / 2f;
        return minX + (shipX + w / 2f) / w * (maxX - minX);
    }
}
