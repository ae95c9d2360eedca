using System.Numerics;
using LaneShooter.Game.Gameplay.Ship;

namespace LaneShooter.Game.Gameplay.World.Bosses;

/// <summary>A boss that follows the ship across the lane between shots, at a random depth.</summary>
public sealed class Boss02Controller : ShootingBossControler
{
    protected override void Move() => MoveToPlayerPosition();

    public void MoveToPlayerPosition()
    {
        var ship = ShipWorld.Current.CurrentShip;
        float x = ship is not null ? ship.Transform.Position.X : rdRangeMoveX.GetRandom();
        float z = rdRangeMoveY.GetRandom();
        MoveTo(new Vector3(x, 0f, z));
    }
}
